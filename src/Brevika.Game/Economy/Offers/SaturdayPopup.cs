namespace Brevika.Game.Economy;

/// <summary>The weekend offer: a heap of coins, with a light that sweeps across it.</summary>
public sealed class SaturdayPopup : ProductOffer
{
    static SaturdayPopup? _instance;

    /// <summary>Runs once, at the next close.</summary>
    public static event Action? ClosePopupEvent;

    public static SaturdayPopup? Instance => InstanceOf(ref _instance);

    public required SceneObject LightSweep { get; init; }

    protected override int Product => Purchaser.WeekendProduct;

    public void ShowLightSweep() => Sweep(LightSweep);

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void StartButtons()
    {
        base.StartButtons();
        CallEvery(1, 3, ShowLightSweep);
    }

    protected override void OnClosed()
    {
        CancelCall(ShowLightSweep);
        RaiseOnce(ref ClosePopupEvent);
    }
}
