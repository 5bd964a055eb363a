namespace Brevika.Game.Economy;

/// <summary>An offer of coins whose close leads on to the level-failed popup. It is switched off: opening it does nothing.</summary>
public sealed class DiscountStore : Popup
{
    const float LevelFailAfter = 0.5f;

    static DiscountStore? _instance;

    public static DiscountStore? Instance => InstanceOf(ref _instance);

    public required SceneObject LightSweep { get; init; }

    /// <summary>The buy button.</summary>
    public SceneObject Button => Buttons[0];

    protected override PopupStyle Style => new() { ButtonsAfter = 0.3f, PopFrom = 0.6f, PulseAfter = 1 };

    public static Steps Open(float wait)
    {
        yield return Delay.Seconds(wait);
    }

    public override void Open()
    {
    }

    /// <summary>The entrance that <see cref="Open()"/> withholds.</summary>
    public void Present()
    {
        base.Open();
        Sweep(LightSweep);
    }

    public void Buy()
    {
        Log.Info("DiscountStore PopUp Yes Button Clicked");

        // The confirmation goes on top of the back-key stack, where it would keep this popup from closing.
        Close();
        Purchaser.Instance?.BuyProductID(Purchaser.PackageProduct);
    }

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void OnClosed()
    {
        if (PopUpNavigator.obj is { } navigator)
        {
            CallAfter(LevelFailAfter, navigator.LevelFail);
        }
    }
}
