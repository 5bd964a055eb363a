namespace Brevika.Game.Shell;

/// <summary>An offer announced from outside the game, with a light that sweeps over its buy button.</summary>
public sealed class ExternalPushPopup : Popup
{
    const float SweepReach = 50;

    static ExternalPushPopup? instance;

    public static event Action? ClosePopupEvent;

    public static ExternalPushPopup? Instance => InstanceOf(ref instance);

    public required SceneObject LightSweep { get; init; }
    public Label? Title { get; init; }
    public Label? Description { get; init; }
    public Label? BuyText { get; init; }
    public SceneObject? oldPrices_txt { get; init; }
    public SceneObject? NewPrices_txt { get; init; }

    protected override PopupStyle Style => new()
    {
        Rest = (0, Stage.SceneName == SceneNames.Level ? 20 : 0),
        DeactiveAfter = 0.8f,
        TintAlpha = 0.9f,
        ButtonsAfter = 0,
        ButtonGap = 0,
        PulseAfter = 0.2f,
        Sounds = false,
    };

    public void Purchase()
    {
        Close();
        Purchaser.Instance?.BuyProductID(0);
    }

    public void ShowLightSweep()
    {
        LightSweep.LocalPosition = new(-SweepReach, 0, 0);
        LightSweep.MoveLocalTo(Axes.X(SweepReach), 1.2f, Ease.Linear);
    }

    protected override void StartButtons()
    {
        base.StartButtons();
        CallEvery(1, 3, ShowLightSweep);
    }

    protected override void StopButtons()
    {
        base.StopButtons();
        CancelCall(ShowLightSweep);
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
