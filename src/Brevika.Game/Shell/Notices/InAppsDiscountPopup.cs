namespace Brevika.Game.Shell;

/// <summary>An offer on coin packs. What its buttons do is bound in the scene.</summary>
public sealed class InAppsDiscountPopup : SpringPopup
{
    InAppsDiscountPopup? instance;

    public InAppsDiscountPopup? Instance => InstanceOf(ref instance);
}
