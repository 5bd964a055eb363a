namespace Brevika.Game.Economy;

/// <summary>Advertises the coin packs that come with unlimited lives, and leads to the coin store.</summary>
public sealed class UnlimitedLivesPopUp : ShopPopup
{
    static UnlimitedLivesPopUp? _instance;

    /// <summary>Runs once, at the next close that does not lead to the store.</summary>
    public static event NextPopup? ClosePopupEvent;

    public static UnlimitedLivesPopUp? Instance => InstanceOf(ref _instance);

    public SceneObject ContinueButton => Buttons[0];

    protected override PopupStyle Style => PopupStyle.Notice() with { TurnsCloseButton = false };

    public void Continue()
    {
        if (IsInFront && Store.Instance is { } store)
        {
            ClosePopupEvent = null;
            Close();
            store.OpenStore();
            Store.OpenPreviousPopupEvent += OpenConnctPopUp;
        }
    }

    public void OpenConnctPopUp() => LevelsController.Instance?.OpenConnectPopup();

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void StartButtons()
    {
        RunWhileShown(showClose(Style.InSeconds));
        RunWhileShown(Showbtn(Style.ButtonsAfter));
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
