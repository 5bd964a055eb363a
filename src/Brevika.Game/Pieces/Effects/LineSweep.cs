namespace Brevika.Game.Pieces;

/// <summary>A line effect is anchored to its row or column; this lets its rockets start from the piece that fired.</summary>
public sealed class LineSweep : Component
{
    public required SceneObject Launcher { get; init; }

    public void LaunchFrom(Vector3 origin) => Launcher.Position = origin.WithZ(Launcher.Z);

    protected override void OnEnabled() => Launcher.At(0, 0);
}
