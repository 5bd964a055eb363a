namespace Brevika.Game.Presentation;

/// <summary>Moves its object sideways, and may scale it, by the screen's aspect factor.</summary>
public sealed class adjustToScreen : Component
{
    /// <summary>Scales x alone; it wins over <see cref="scalexy"/>.</summary>
    public bool ShouldScale { get; init; }

    public bool scalexy { get; init; }

    protected override void OnStart()
    {
        Owner.X = UIResolutionSet.newPosX(Owner.X);
        if (ShouldScale || scalexy)
        {
            float factor = UIResolutionSet.newScaleValue(1);
            Owner.LocalScale *= new Vector3(factor, ShouldScale ? 1 : factor, 1);
        }
    }
}
