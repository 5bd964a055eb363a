namespace Brevika.Game.Map;

/// <summary>Brings itself level with a spot on an upright map, and sends a pointer to that spot.</summary>
public sealed class Move_Lspointer : Component
{
    public static Move_Lspointer? obj { get => field.OrNull(); private set; }

    public required SceneObject pointer { get; init; }

    public void MoveCam(float xx, float yy)
    {
        Owner.MoveTo(Axes.Y(yy));
        pointer.MoveTo((xx, yy));
    }

    protected override void OnWake() => obj = this;
}
