namespace Brevika.Game.Pieces;

/// <summary>Moves a portal's arrow to a local height; repeated back and forth, it bobs.</summary>
public sealed class TeleportArrowAnimation : Component
{
    public Repeat _loopType { get; init; } = Repeat.PingPong;
    public Ease _easetype { get; init; } = Ease.InOutSine;
    public float time { get; init; } = 0.5f;
    public float delay { get; init; }
    public float distance { get; init; }

    protected override void OnStart() => Owner.MoveLocalTo(Axes.Y(distance), time, _easetype).After(delay).Repeating(_loopType);
}
