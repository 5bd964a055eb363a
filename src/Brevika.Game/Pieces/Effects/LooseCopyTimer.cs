namespace Brevika.Game.Pieces;

/// <summary>
/// Ends a copy of an effect that came from no pool, as on the help screens. A pooled one is left to whoever took it.
/// </summary>
public sealed class LooseCopyTimer : Component
{
    public float Seconds { get; init; } = 2;

    protected override void OnStart()
    {
        if (!Pool.Named(CustomAnimations.animPoolName).IsTaken(Owner))
        {
            Owner.DestroyAfter(Seconds);
        }
    }
}
