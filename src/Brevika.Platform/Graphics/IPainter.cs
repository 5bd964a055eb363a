namespace Brevika.Platform.Graphics;

/// <summary>What a window does with a frame. Calls come from back to front.</summary>
public interface IPainter
{
    /// <summary>Limits what follows to a part of the virtual screen.</summary>
    void Clip(Box area);

    /// <summary>Draws the <paramref name="source"/> part of a picture at a place in its frame; both in shares from the bottom left.</summary>
    void DrawPicture(in Stroke stroke, in Quad place, in Quad source);

    void DrawText(Label label, in Matrix3x2 toScreen, Colour tint);
}
