namespace Brevika.Desktop.Drawing;

/// <summary>Everything about a label that decides its pixels.</summary>
public readonly record struct TextStyle(
    string Text, float FontSize, Box Room, TextAlign Align, bool Heavy, Colour Ink, Colour? Outline)
{
    public static TextStyle Of(Label label) =>
        new(label.Text, label.FontSize, label.LocalBounds, label.Align, label.Heavy, label.Tint.WithAlpha(1), label.Outline);
}
