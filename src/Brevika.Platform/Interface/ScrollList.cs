namespace Brevika.Platform.Interface;

/// <summary>
/// A masked window onto a longer <see cref="Content"/>, moved by dragging or the wheel. The content's origin is the middle of its
/// top edge (of its left edge when horizontal), so rows go at negative y and columns at positive x.
/// </summary>
public sealed class ScrollList : Component
{
    const float DragThresholdPixels = 10;
    const float WheelStep = 40;
    const float Glide = 0.92f;

    float velocity;
    bool dragging;

    public required SceneObject Content { get; init; }
    public required Vector2 Size { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>The content's whole height, or width.</summary>
    public float Length { get; set; }

    /// <summary>When above 0, the list lines its content's children up this far apart and keeps <see cref="Length"/> itself.</summary>
    public float RowStep { get; set; }

    /// <summary>Active while the content has no children.</summary>
    public SceneObject? WhenEmpty { get; set; }

    /// <summary>Called with <see cref="Share"/> whenever it has moved.</summary>
    public Action<float>? Scrolled { get; set; }

    /// <summary>How far it is scrolled from the start, in units.</summary>
    public float Offset
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(value, 0, Reach);
            Content.At(Horizontal ? -Size.X / 2 - field : 0, Horizontal ? 0 : Size.Y / 2 + field);
            if (field != before)
            {
                Scrolled?.Invoke(Share);
            }
        }
    }

    /// <summary>0 at the start and 1 at the end.</summary>
    public float Share
    {
        get => Reach > 0 ? Offset / Reach : 0;
        set => Offset = value * Reach;
    }

    float Reach => MathF.Max(0, Length - (Horizontal ? Size.X : Size.Y));

    /// <summary>Makes an empty list centred on a point of its parent.</summary>
    public static ScrollList Create(SceneObject parent, string name, Vector2 size, float x = 0, float y = 0, bool horizontal = false)
    {
        var window = parent.AddChild(name, x, y);
        window.Add(new Mask { Size = size });
        window.Add(new Collider { Size = size });
        return window.Add(new ScrollList { Content = window.AddChild("Content"), Size = size, Horizontal = horizontal, Offset = 0 });
    }

    protected override void OnEnabled() => LineUp();

    protected internal override void OnFrame()
    {
        LineUp();
        bool held = Pointer.Pressed?.IsUnder(Owner) == true;
        dragging = held && (dragging || Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragThresholdPixels);
        if (dragging && View.Of(Owner) is { } view)
        {
            Pointer.CancelTap();
            var moved = Owner.ToLocal(new(view.FromScreen(Pointer.Position), 0))
                - Owner.ToLocal(new(view.FromScreen(Pointer.Position - Pointer.Movement), 0));
            velocity = Horizontal ? -moved.X : moved.Y;
        }
        else
        {
            velocity = held ? 0 : velocity * Glide;
        }

        Offset += velocity - (Pointer.Over?.IsUnder(Owner) == true ? Pointer.Wheel * WheelStep : 0);
    }

    void LineUp()
    {
        var rows = Content.Children;
        WhenEmpty?.Active = rows.Count == 0;
        if (RowStep <= 0)
        {
            return;
        }

        Length = rows.Count * RowStep;
        for (int i = 0; i < rows.Count; i++)
        {
            float along = (i + 0.5f) * RowStep;
            rows[i].At(Horizontal ? along : 0, Horizontal ? 0 : -along);
        }
    }
}
