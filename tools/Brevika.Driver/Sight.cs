namespace Brevika.Driver;

/// <summary>
/// What a player can see in this frame, taken from what the engine hands the window to draw: a label counts only when it is
/// drawn (it and all its parents active, a view showing it, not fully transparent with its parents' opacity), has not shrunk to
/// nothing, and is not wholly outside the screen or the masks above it. An object without a label counts by the same rules at
/// its middle.
/// </summary>
public static class Sight
{
    /// <summary>Narrower or lower than this, in pixels of the virtual screen, a thing has shrunk to nothing (or turned edge on).</summary>
    const float SmallestPixels = 1;

    /// <summary>Fainter than one step of the window's eight bits of alpha, nothing shows.</summary>
    const float FaintestAlpha = 1 / 255f;

    // Wider than most letters of the heavy face, so that a text near the edge is rather taken as reaching the screen than not.
    const float LetterWidth = 0.62f;
    const float LineHeight = 1.22f;

    /// <summary>The labels that the window shows now, from back to front.</summary>
    public static List<Label> Labels()
    {
        var recorder = new Recorder();
        new SceneDrawer().Draw(recorder);
        return recorder.Seen;
    }

    /// <summary>Whether a player can see the object: its label by <see cref="Labels"/>, anything else at its middle.</summary>
    public static bool Shows(SceneObject target)
    {
        if (target.Find<Label>() is { Text.Length: > 0 } label)
        {
            return Labels().Contains(label);
        }

        if (!target.IsActiveInScene || View.Of(target) is not { } view)
        {
            return false;
        }

        // Its size is that of the room where it takes the pointer, or else of the first thing that it or its branch draws.
        var (shape, holder) = target.Find<Collider>() is { } collider ? (collider.LocalBounds, target)
            : target.FindBelow<Graphic>() is { } graphic ? (graphic.LocalBounds, graphic.Owner)
            : (default, target);
        if (IsShrunk(shape, holder.Matrix * view.ScreenMatrix))
        {
            return false;
        }

        // The same opacity and clip as the drawing gives the object's graphics: an interface is drawn from its root down.
        float opacity = 1;
        var clip = VirtualScreen.Area;
        for (var node = target; node is not null; node = node.Parent)
        {
            opacity *= node.Opacity;
            if (node != target && node.Find<Mask>() is { IsRunning: true } mask)
            {
                clip = clip.Intersect(Box.Around(Vector2.Zero, mask.Size).Transformed(node.Matrix * view.ScreenMatrix));
            }

            if (node == view.Owner)
            {
                break;
            }
        }

        return opacity >= FaintestAlpha && clip.Width > 0 && clip.Height > 0 && clip.Contains(TestGame.PixelOf(target));
    }

    static bool IsShrunk(Box shape, in Matrix3x2 toScreen) =>
        shape.Width * toScreen.X.Length() < SmallestPixels || shape.Height * toScreen.Y.Length() < SmallestPixels;

    /// <summary>
    /// Where a label's text stands, in its object's units: its likely extent, broken into lines by the window's rule at a guessed
    /// width a letter and placed in its room as the window places it.
    /// </summary>
    static Box Extent(Label label)
    {
        var room = label.LocalBounds;
        var lines = TextWrap.Lines(label.Text, room.Width, text => text.Length * LetterWidth * label.FontSize);
        var size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight * label.FontSize);

        // It wraps as the window wraps it, and a text still too large for its room shrinks to fit inside it.
        size = new(room.Width > 0 ? MathF.Min(size.X, room.Width) : size.X, room.Height > 0 ? MathF.Min(size.Y, room.Height) : size.Y);
        float left = label.Align switch
        {
            TextAlign.Left => room.Min.X,
            TextAlign.Right => room.Max.X - size.X,
            _ => room.Centre.X - size.X / 2,
        };
        return new Box(new(left, room.Centre.Y - size.Y / 2), new(left + size.X, room.Centre.Y + size.Y / 2));
    }

    sealed class Recorder : IPainter
    {
        Box clip = VirtualScreen.Area;

        public List<Label> Seen { get; } = [];

        public void Clip(Box area) => clip = area;

        public void DrawPicture(in Stroke stroke, in Quad place, in Quad source) { }

        public void DrawText(Label label, in Matrix3x2 toScreen, Colour tint)
        {
            var extent = Extent(label);
            if (tint.A >= FaintestAlpha && !IsShrunk(extent, toScreen) && extent.Transformed(toScreen).Overlaps(clip))
            {
                Seen.Add(label);
            }
        }
    }
}
