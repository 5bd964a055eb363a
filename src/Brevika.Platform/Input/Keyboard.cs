namespace Brevika.Platform.Input;

/// <summary>The keys in this frame. While a text field has focus they all read as untouched.</summary>
public static class Keyboard
{
    public static bool WentDown(Key key) => Engine.Current.Input.KeysPressed.Contains(key);

    public static bool IsHeld(Key key) => Engine.Current.Input.KeysHeld.Contains(key);
}
