/*
 * Dims a sprite while held and undoes it on release or when disabled; a completed tap calls
 * Clicked.
 */
namespace Brevika.Platform.Interface;

/// <summary>Calls its binding when tapped, and darkens its picture while held.</summary>
public sealed class Button : Control
{
    static readonly Colour Pressed = new(0.85f, 0.85f, 0.85f);

    Sprite? darkened;

    public Action? Clicked { get; set; }

    protected internal override void OnPress()
    {
        // Only a white face is dimmed, because release restores plain white.
        if (Interactive && Owner.FindBelow<Sprite>() is { } face && face.Tint == Colour.White)
        {
            (darkened = face).Tint = Pressed;
        }
    }

    protected internal override void OnRelease()
    {
        if (darkened?.Tint == Pressed)
        {
            darkened.Tint = Colour.White;
        }

        darkened = null;
    }

    protected internal override void OnTap()
    {
        if (Interactive)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>
    /// Disabled while held, it would get no OnRelease from the queue, which skips stopped
    /// components.
    /// </summary>
    protected override void OnDisabled() => OnRelease();
}
