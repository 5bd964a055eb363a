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

    // Kept between frames only so that looking every frame makes no garbage.
    readonly List<Graphic> buttonGraphics = [];
    readonly List<Collider> colliders = [];

    Box LocalBounds => Size is { } size ? Box.Around(Offset, size) : Owner.Get<Graphic>().LocalBounds;

    protected override void OnFrame()
    {
        if (View.Of(Owner) is not { } view)
        {
            return;
        }

        var sign = ToScreen(view, LocalBounds.Transformed(Owner.Matrix));
        var screen = VirtualScreen.Area;
        float room = MathF.Min(MathF.Min(sign.Min.X, sign.Min.Y), MathF.Min(screen.Max.X - sign.Max.X, screen.Max.Y - sign.Max.Y));
        if (SettingPanel.Instance is { } panel)
        {
            room = MathF.Min(room, RoomBeside(sign, panel.LevelSelectionLeftButtons));
            room = MathF.Min(room, RoomBeside(sign, panel.LevelSelectionRightButtons));
        }

        // While a popup has sent the side buttons away, a hidden sign stays hidden behind it rather than come out where they stood.
        bool buttonsAway = LevelsController.Instance?.IsPopupOpened == true && Owner.Opacity == 0;
        float step = Clock.Delta / FadeSeconds;
        Owner.Opacity = room >= 0 && !buttonsAway ? MathF.Min(1, Owner.Opacity + step) : MathF.Max(0, Owner.Opacity - step);
        Owner.AllBelow(colliders);
        foreach (var collider in colliders)
        {
            collider.Enabled = Owner.Opacity > 0;
        }
    }

    /// <summary>How far the sign stands from the nearest of these buttons that shows, below zero when it is under one.</summary>
    float RoomBeside(Box sign, SceneObject[] buttons)
    {
        float room = float.MaxValue;
        foreach (var button in buttons)
        {
            if (button.IsActiveInScene && View.Of(button) is { } view)
            {
                button.AllBelow(buttonGraphics);
                foreach (var graphic in buttonGraphics)
                {
                    room = MathF.Min(room, Gap(sign, ToScreen(view, graphic.Bounds)));
                }
            }
        }

        return room;
    }

    static Box ToScreen(View view, Box box)
    {
        var (a, b) = (view.ToScreen(new(box.Min, 0)), view.ToScreen(new(box.Max, 0)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>How far apart two boxes stand, below zero when they overlap.</summary>
    static float Gap(Box a, Box b) => MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));
}
