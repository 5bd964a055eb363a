namespace Brevika.Game.Scenes;

/// <summary>The colours that the kit's pieces come in.</summary>
public enum Flavour
{
    Green,
    Pink,
    Blue,
    Orange,
    Red,
    Purple,
    Cocoa,
    Grey,
}
