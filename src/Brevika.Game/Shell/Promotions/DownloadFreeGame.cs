namespace Brevika.Game.Shell;

/// <summary>Offers another game to a player who has run out of lives and has declined to buy more.</summary>
public sealed class DownloadFreeGame : Popup
{
    static DownloadFreeGame? _instance;

    public static event NextPopup? ClosePopupEvent;

    public static DownloadFreeGame? Instance => InstanceOf(ref _instance);

    public required Sprite GameImage { get; init; }

    public required SceneObject DownloadBtn
    {
        get => Buttons[0];
        init => Buttons = [value];
    }

    public string? urlToNavigate { get; private set; }
    public string packageName { get; private set; } = "";

    protected override PopupStyle Style => PopupStyle.Notice();

    /// <summary>Opens on one of the hub's free games; not at all when there is no such game.</summary>
    public void Open(int freeGameIndex)
    {
        if (GameConfigs2015.allFreegamesLinkData?.ElementAtOrDefault(freeGameIndex) is { } id)
        {
            (urlToNavigate, packageName) = (GameConfigs2015.getLinkToUrl(id), id);
            GameImage.Picture = GameConfigs2015.FreeGameImages.GetValueOrDefault(id) ?? GameImage.Picture;
            Open();
        }
    }

    public void OpenWithDelay() => CallAfter(0.5f, Open);

    public void RemoveEvent() => BuyLives.CloseEvent -= OpenWithDelay;

    public void Download()
    {
        Close();
        Links.Open(urlToNavigate);
    }

    /// <summary>Run by the hub, because this popup is hidden meanwhile.</summary>
    public Steps LoadImage() =>
        PictureDownload.Run(GameConfigs2015.DownLoadFreegameImg, picture => GameImage.OrNull()?.Picture = picture);

    protected override void OnWake()
    {
        if (LevelFail.OpenBuyLivesPopup && !string.IsNullOrEmpty(GameConfigs2015.DownLoadFreegameData))
        {
            GameConfigs2015.mee?.StartSteps(LoadImage());
            urlToNavigate = GameConfigs2015.DownLoadFreegameData;
            BuyLives.CloseEvent += OpenWithDelay;
        }

        base.OnWake();
    }

    protected override void OnDestroyed() => RemoveEvent();

    protected override void OnClosed()
    {
        RaiseOnce(ref ClosePopupEvent);
        SettingPanel.Instance?.ShowLevelSelectionButtons();
    }
}
