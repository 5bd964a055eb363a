namespace Brevika.Platform.Input;

/// <summary>The mouse or finger in this frame, in pixels of the virtual screen with y up.</summary>
public static class Pointer
{
    public static Vector2 Position => State.Position;

    /// <summary>How far it moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Movement => State.Movement;

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition => State.PressPosition;

    public static bool IsDown => State.IsDown;
    public static bool WentDown => State.WentDown;
    public static bool WentUp => State.WentUp;

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The object that the held pointer went down on.</summary>
    public static SceneObject? Pressed => State.Pressed.OrNull();

    /// <summary>The object that took the pointer when it last moved or was pressed.</summary>
    public static SceneObject? Over => State.Over.OrNull();

    public static bool IsOverInterface => Over?.FindAbove<InterfaceRoot>() is not null;

    static InputQueue State => Engine.Current.Input;

    /// <summary>The object that a press at that pixel would reach.</summary>
    public static SceneObject? HitAt(Vector2 pixel) => State.Picker.Pick(pixel);

    /// <summary>The same for many pixels, at little more cost than for one.</summary>
    public static List<SceneObject?> HitsAt(IEnumerable<Vector2> pixels)
    {
        State.Picker.Survey();
        return [.. pixels.Select(State.Picker.PickSurveyed)];
    }

    /// <summary>Makes the current press end without a tap, because it has become a drag.</summary>
    public static void CancelTap() => State.MayTap = false;
}
