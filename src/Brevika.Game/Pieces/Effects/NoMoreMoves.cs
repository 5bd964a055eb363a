namespace Brevika.Game.Pieces;

/// <summary>Pops the no-more-moves banner to twice its size.</summary>
public sealed class NoMoreMoves : Component
{
    protected override void OnStart() => Owner.ScaleTo(Owner.LocalScale.XY() * 2, 0.5f, Ease.OutBounce);
}
