namespace Brevika.Driver;

/// <summary>One play of one level.</summary>
/// <param name="Seconds">The time used on the clock of a timed level.</param>
/// <param name="Score">The final score, with the bonus of a win.</param>
/// <param name="EndingSeconds">How long the player watches the bonus of a win.</param>
/// <param name="Detail">The last board of a lost or stuck play, or the exception.</param>
public sealed record LevelResult(
    int Level, int Seed, Outcome Outcome,
    int Moves = 0, int Seconds = 0, long Score = 0, int EndingSeconds = 0, string Detail = "");
