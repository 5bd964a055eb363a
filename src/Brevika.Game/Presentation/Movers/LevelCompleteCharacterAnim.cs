namespace Brevika.Game.Presentation;

/// <summary>A further figure for a won level.</summary>
public sealed class LevelCompleteCharacterAnim : PartsHolder
{
    static LevelCompleteCharacterAnim? _instance;

    public static LevelCompleteCharacterAnim? Instance => Stage.Instance(ref _instance);
}
