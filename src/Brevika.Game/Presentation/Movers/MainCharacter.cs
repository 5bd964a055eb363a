namespace Brevika.Game.Presentation;

/// <summary>The figure of the main menu, which also praises a won level.</summary>
public sealed class MainCharacter : PartsHolder
{
    static MainCharacter? _instance;

    public static MainCharacter? Instance => Stage.Instance(ref _instance);
}
