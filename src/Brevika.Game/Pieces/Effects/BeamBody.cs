namespace Brevika.Game.Pieces;

/// <summary>Stretches the ribbon of a colour beam from the beam's origin to its travelling head.</summary>
public sealed class BeamBody : Component
{
    /// <summary>The room left at each end, so that the two pieces stay in view.</summary>
    const float Gap = 1.1f;

    public required Sprite Ribbon { get; init; }

    public required SceneObject Head { get; init; }

    protected override void OnFrame()
    {
        var reach = Head.LocalPosition.XY();
        Ribbon.Size = Ribbon.Size with { X = MathF.Max(0, reach.Length() - 2 * Gap) };
        Ribbon.Owner.At(reach.X / 2, reach.Y / 2);
        Ribbon.Owner.Angle = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
    }
}
