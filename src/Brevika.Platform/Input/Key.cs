namespace Brevika.Platform.Input;

/// <summary>The keys that the game listens to. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Up,
    Down,
    Left,
    Right,
    A,
}
