/*
 * Turns SDL's window events into calls on the InputQueue. The constructor registers Watch, which
 * SDL then calls for each event as it is queued; Watch converts pointer positions with toScreen
 * and keys with KeyOf. Dispose ends the registration and must run before the queue stops accepting
 * input.
 */
using System.Runtime.InteropServices;

namespace Brevika.Desktop;

/// <summary>Queues the window's events as they happen. Polling would lose a click shorter than a frame, such as a touchpad tap.</summary>
sealed unsafe class WindowInput : IDisposable
{
    const byte LeftButton = 1;
    /// <summary>
    /// SDL sets this bit for keys without a character and puts the scancode in the low bits, so the
    /// right arrow arrives as 1073741824 + 79.
    /// </summary>
    const int NonCharacterKey = 1 << 30;

    readonly InputQueue queue;
    readonly Func<int, int, Vector2> toScreen;

    // Held in a field so that it lives as long as the native side may call it.
    readonly Sdl.EventWatch watch;

    public WindowInput(InputQueue queue, Func<int, int, Vector2> toScreen)
    {
        (this.queue, this.toScreen, watch) = (queue, toScreen, Watch);
        // Comes after the fields are set, because Watch may be called from here on and uses them.
        Sdl.AddEventWatch(watch, 0);
    }

    /// <summary>
    /// SDL finds the registration by callback and user value, so both must equal those given to
    /// AddEventWatch.
    /// </summary>
    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    /// <summary>
    /// A key that is not listed gives null, which fails the pattern in Watch, so nothing is queued
    /// for it.
    /// </summary>
    static Key? KeyOf(int code) => code switch
    {
        27 => Key.Escape,
        '\r' or (NonCharacterKey | 88) => Key.Enter,
        '\b' => Key.Backspace,
        'a' => Key.A,
        NonCharacterKey | 79 => Key.Right,
        NonCharacterKey | 80 => Key.Left,
        NonCharacterKey | 81 => Key.Down,
        NonCharacterKey | 82 => Key.Up,
        _ => null,
    };

    int Watch(nint user, Sdl.Event* happened)
    {
        switch (happened->Type)
        {
            case Sdl.EventType.MouseMotion:
                queue.PointerMoved(toScreen(happened->X, happened->Y));
                break;
            case Sdl.EventType.MouseDown when happened->Button == LeftButton:
                queue.PointerDown(toScreen(happened->X, happened->Y));
                break;
            case Sdl.EventType.MouseUp when happened->Button == LeftButton:
                queue.PointerUp(toScreen(happened->X, happened->Y));
                break;
            case Sdl.EventType.Wheel:
                queue.WheelTurned(happened->WheelY);
                break;
            case Sdl.EventType.KeyDown when KeyOf(happened->KeyCode) is { } key:
                queue.KeyDown(key);
                break;
            case Sdl.EventType.KeyUp when KeyOf(happened->KeyCode) is { } key:
                queue.KeyUp(key);
                break;
            case Sdl.EventType.Text:
                // The text is UTF-8 inside the event and is queued as UTF-16 units: 'é' makes one
                // call, an emoji two.
                foreach (char letter in Marshal.PtrToStringUTF8((nint)(&happened->TextStart)) ?? "")
                {
                    queue.Typed(letter);
                }

                break;
        }

        return 0;
    }
}
