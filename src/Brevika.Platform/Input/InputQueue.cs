/*
 * Queues each event as a closure and runs it inside Deliver, which first clears the values that
 * last one frame, then applies events until a press, release or key down ends the share. Move
 * keeps Position and Over current and tells objects of enter and exit; Press and Release go
 * through it, then tell the pressed object of press, release and tap. Pointer and Keyboard read
 * the resulting state.
 */
using System.Collections.Concurrent;

namespace Brevika.Platform.Input;

/// <summary>Takes the window's or a test's events from any thread and delivers them at the start of a frame, losing none.</summary>
public sealed class InputQueue
{
    /// <summary>A drag is tried at points this many pixels apart, so that it skips no cell.</summary>
    const float DragStride = 6;

    readonly ConcurrentQueue<(bool IsButton, Action Apply)> events = new();

    internal Picker Picker { get; } = new();
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysHeld { get; } = [];
    internal TextField? Focus { get; set; }
    internal Vector2 Position { get; private set; } = new(-1);
    internal Vector2 Movement { get; private set; }
    internal Vector2 PressPosition { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool MayTap { get; set; }
    internal float Wheel { get; private set; }
    internal SceneObject? Pressed { get; private set; }
    internal SceneObject? Over { get; private set; }

    public void PointerMoved(Vector2 pixel) => events.Enqueue((false, () => Move(pixel)));

    public void PointerDown(Vector2 pixel) => events.Enqueue((true, () => Press(pixel)));

    public void PointerUp(Vector2 pixel) => events.Enqueue((true, () => Release(pixel)));

    public void WheelTurned(float notches) => events.Enqueue((false, () => Wheel += notches));

    public void KeyDown(Key key) => events.Enqueue((true, () => PressKey(key)));

    public void KeyUp(Key key) => events.Enqueue((false, () => KeysHeld.Remove(key)));

    public void Typed(char letter) => events.Enqueue((false, () => Focus?.Type(letter)));

    /// <summary>A press or release ends a frame's share, so that components that poll see both halves of the shortest click.</summary>
    internal void Deliver()
    {
        (WentDown, WentUp, Movement, Wheel) = (false, false, Vector2.Zero, 0);
        KeysPressed.Clear();
        while (events.TryDequeue(out var next))
        {
            Log.Guard(next.Apply);
            if (next.IsButton)
            {
                return;
            }
        }
    }

    static void Tell(SceneObject? target, Action<Component> hook)
    {
        // The copy lets a hook add or remove components; IsRunning is read at each turn because an
        // earlier hook may have stopped a later component.
        foreach (var component in target?.ComponentList.ToArray() ?? [])
        {
            if (component.IsRunning)
            {
                component.Call(hook);
            }
        }
    }

    void Move(Vector2 pixel)
    {
        var from = Position;
        // With the button down, 60 pixels make 10 strides and 3 pixels make 1; beyond 1200 the cap
        // of 200 lengthens the strides.
        int strides = IsDown ? Math.Clamp((int)(Vector2.Distance(from, pixel) / DragStride), 1, 200) : 1;
        Movement += pixel - from;
        Picker.Survey();
        for (int i = 1; i <= strides; i++)
        {
            Position = Vector2.Lerp(from, pixel, (float)i / strides);
            var hit = Picker.PickSurveyed(Position);
            if (!ReferenceEquals(hit, Over))
            {
                Tell(Over, static component => component.OnPointerExit());
                Tell(Over = hit, static component => component.OnPointerEnter());
                // The hooks may have moved or hidden objects, so the remaining points need a fresh
                // survey.
                Picker.Survey();
            }
        }
    }

    void Press(Vector2 pixel)
    {
        // Moving first makes Over the object under this pixel, which Pressed then takes; the jump
        // there is dropped from Movement.
        Move(pixel);
        (IsDown, WentDown, MayTap, Movement, PressPosition, Pressed) = (true, true, true, Vector2.Zero, pixel, Over);
        if (Focus is { } field && field.Owner != Pressed)
        {
            field.End(accept: true);
        }

        Tell(Pressed, static component => component.OnPress());
    }

    void Release(Vector2 pixel)
    {
        if (!IsDown)
        {
            return;
        }

        // What has slid under a resting pointer is not entered: only the player's own movement makes a drag.
        if (pixel != Position)
        {
            Move(pixel);
        }

        var pressed = Pressed;
        // Decided before OnRelease runs, since that hook may move or hide what lies under the
        // pixel.
        bool taps = MayTap && ReferenceEquals(Picker.Pick(pixel), pressed);
        (IsDown, WentUp, Pressed) = (false, true, null);
        // Pressed is already null when the hooks run, so the local copy carries the target.
        Tell(pressed, static component => component.OnRelease());
        if (taps)
        {
            Tell(pressed, static component => component.OnTap());
        }
    }

    void PressKey(Key key)
    {
        if (Focus is { } field)
        {
            field.Press(key);
        }
        else if (KeysHeld.Add(key))
        {
            // Add returns false for a key already held, so repeats are not counted as new presses.
            KeysPressed.Add(key);
        }
    }
}
