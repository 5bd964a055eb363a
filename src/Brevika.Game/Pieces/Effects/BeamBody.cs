namespace Brevika.Game.Pieces;

/// <summary>Stretches the ribbon of a colour beam from the beam's origin to its travelling head.</summary>
public sealed class BeamBody : Component
{
    /// <summary>The ribbon's picture, with its pivot on its left edge.</summary>
    public required Sprite Ribbon { get; init; }

    public required SceneObject Head { get; init; }

    protected override void OnFrame()
    {
        var reach = Head.LocalPosition.XY();
        Ribbon.Size = Ribbon.Size with { X = reach.Length() };
        Ribbon.Owner.Angle = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
    }
}
