namespace Brevika.Game.Presentation;

/// <summary>Scrolls a picture within its frame, by the clock.</summary>
public sealed class ArrowPanelAnimation : Component
{
    Sprite[] sprites = [];

    public bool StartAnimation { get; init; } = true;

    public float AnimationSpeed { get; init; } = 1;

    /// <summary>Reverses a sideways scroll.</summary>
    public bool ToLeft { get; init; }

    /// <summary>Reverses an upright scroll.</summary>
    public bool backward { get; init; }

    /// <summary>Scrolls upright instead of sideways.</summary>
    public bool front { get; init; }

    public float offset { get; private set; }

    /// <summary>Which of the object's sprites scrolls.</summary>
    public int indexValue { get; init; }

    protected override void OnWake() => sprites = [.. Owner.Components.OfType<Sprite>()];

    protected override void OnFrame()
    {
        offset = (float)Clock.Seconds * AnimationSpeed * ((front ? backward : ToLeft) ? -1 : 1);
        var scroll = sprites[0].Scroll;
        sprites[indexValue].Scroll = front ? new(scroll.X, offset) : new(offset, scroll.Y);
    }
}
