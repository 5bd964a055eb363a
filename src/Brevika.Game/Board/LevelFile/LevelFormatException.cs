namespace Brevika.Game.Boards;

/// <summary>A level file, or one level of it, breaks the format and cannot be played.</summary>
public sealed class LevelFormatException(LevelProblem problem) : Exception(problem.ToString())
{
    public LevelProblem Problem { get; } = problem;
}
