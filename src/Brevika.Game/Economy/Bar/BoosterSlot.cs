namespace Brevika.Game.Economy;

/// <summary>The parts of one button of the booster bar.</summary>
/// <param name="Icon">Faded while the booster is disabled.</param>
/// <param name="DisabledLook">The grey plate and its lock.</param>
/// <param name="Counter">The badge with the count on it.</param>
/// <param name="Highlight">Shown while the booster is armed.</param>
public sealed record BoosterSlot(SceneObject Icon, SceneObject DisabledLook, SceneObject Counter, SceneObject Highlight)
{
    public SceneObject WigglePivot => Icon.FindAbove<animatePower>()!.Owner;
}
