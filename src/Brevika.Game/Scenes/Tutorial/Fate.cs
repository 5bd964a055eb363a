namespace Brevika.Game.Scenes;

/// <summary>What happens to a thing in a help picture once the match has been made.</summary>
public enum Fate
{
    Stays,
    Pops,
    Appears,
    Changes,
    Rises,
    Slides,
    FallsOut,
}
