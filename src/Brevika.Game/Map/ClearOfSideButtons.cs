namespace Brevika.Game.Map;

/// <summary>
/// Keeps a sign on a map from standing cut off: it shows only while it stands wholly on the screen and clear of the map's
/// side buttons, and fades away quickly when the map carries it under one of them or over an edge.
/// </summary>
public sealed class ClearOfSideButtons : Component
{
    /// <summary>How long the sign takes to fade in or out.</summary>
    const float FadeSeconds = 0.15f;

    /// <summary>The room of the sign around its object, in the object's units; when not set, the room of its own graphic.</summary>
    public Vector2? Size { get; init; }

    public Vector2 Offset { get; init; }

    Box LocalBounds => Size is { } size ? Box.Around(Offset, size) : Owner.Get<Graphic>().LocalBounds;

    protected override void OnFrame()
    {
        if (View.Of(Owner) is not { } view)
        {
            return;
        }

        var sign = ToScreen(view, LocalBounds.Transformed(Owner.Matrix));
        var screen = VirtualScreen.Area;
        float room = new[] { sign.Min.X, sign.Min.Y, screen.Max.X - sign.Max.X, screen.Max.Y - sign.Max.Y }.Min();
        var panel = SettingPanel.Instance;
        foreach (var button in panel is null ? [] : panel.LevelSelectionLeftButtons.Concat(panel.LevelSelectionRightButtons))
        {
            if (button.IsActiveInScene && View.Of(button) is { } buttons)
            {
                foreach (var graphic in button.AllBelow<Graphic>())
                {
                    room = MathF.Min(room, Gap(sign, ToScreen(buttons, graphic.Bounds)));
                }
            }
        }

        // While a popup has sent the side buttons away, a hidden sign stays hidden behind it rather than come out where they stood.
        bool buttonsAway = LevelsController.Instance?.IsPopupOpened == true && Owner.Opacity == 0;
        float step = Clock.Delta / FadeSeconds;
        Owner.Opacity = room >= 0 && !buttonsAway ? MathF.Min(1, Owner.Opacity + step) : MathF.Max(0, Owner.Opacity - step);
        foreach (var collider in Owner.AllBelow<Collider>())
        {
            collider.Enabled = Owner.Opacity > 0;
        }
    }

    static Box ToScreen(View view, Box box)
    {
        var (a, b) = (view.ToScreen(new(box.Min, 0)), view.ToScreen(new(box.Max, 0)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>How far apart two boxes stand, below zero when they overlap.</summary>
    static float Gap(Box a, Box b) => MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));
}
