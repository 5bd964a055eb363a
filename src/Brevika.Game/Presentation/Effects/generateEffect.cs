namespace Brevika.Game.Presentation;

/// <summary>Places one copy of an effect beside its object.</summary>
public sealed class generateEffect : Component
{
    public required Template effect { get; init; }

    protected override void OnStart() => loopEffect();

    void loopEffect() => effect.Create().SetParent(Owner.Parent);
}
