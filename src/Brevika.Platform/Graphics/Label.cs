namespace Brevika.Platform.Graphics;

/// <summary>
/// Shows a text in its <see cref="Graphic.Tint"/>. Given a <see cref="Graphic.Size"/>, the text wraps into lines of near-even
/// width (<see cref="TextWrap"/>) and then shrinks to stay inside it; without one it is aligned to the object's position.
/// </summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of the type, in its object's units.</summary>
    public float FontSize { get; set; } = 16;

    public TextAlign Align { get; set; }

    /// <summary>ExtraBold, for titles and numbers; otherwise SemiBold, for sentences.</summary>
    public bool Heavy { get; set; } = true;

    /// <summary>The colour of the round outline and the drop under it; none when null.</summary>
    public Colour? Outline { get; set; }

    internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Colour tint)
    {
        if (!string.IsNullOrEmpty(Text))
        {
            painter.DrawText(this, toScreen, tint);
        }
    }
}
