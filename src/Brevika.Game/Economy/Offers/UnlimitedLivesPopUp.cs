namespace Brevika.Game.Economy;

/// <summary>Advertises the coin packs that come with unlimited lives, and leads to the coin store.</summary>
public sealed class UnlimitedLivesPopUp : ShopPopup
{
    const float RestInLevel = 55;

    static UnlimitedLivesPopUp? _instance;

    public delegate void NextPopup();

    /// <summary>Runs once, at the next close that does not lead to the store.</summary>
    public static event NextPopup? ClosePopupEvent;

    public static UnlimitedLivesPopUp? Instance => InstanceOf(ref _instance);

    public SceneObject ContinueButton => Buttons[0];

    protected override PopupStyle Style => new()
    {
        Rest = (0, Stage.SceneName == SceneNames.Level ? RestInLevel : 0),
        TintAlpha = 0.9f,
        ButtonsAfter = 0.5f,
        ButtonGap = 0,
        TurnsCloseButton = false,
        PulseAfter = 0.5f,
    };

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

    protected override void OnClosed()
    {
        var due = ClosePopupEvent;
        ClosePopupEvent = null;
        due?.Invoke();
    }
}
