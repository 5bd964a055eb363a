/*
 * Opens and closes the hub's pages over the shared overlay. Pages come in by scaling, by sliding
 * or by being switched on, and most closings end in ReturnToMap, which enables the map's input and
 * fades the overlay. PopupName carries state between calls: a parking slide ends in AfterAnim,
 * which switches off whatever page PopupName holds at that moment, so it has to be set before the
 * slide ends.
 */
namespace Brevika.Game.Map;

public sealed partial class TargetBoard
{
    /// <summary>
    /// Local heights at which HideTween parks a page: the settings page and the wheel leave
    /// upwards, the purchase banner downwards.
    /// </summary>
    const float ParkedAbove = 9.5f;
    const float ParkedBelow = -10.5f;

    public required SceneObject Storepage { get; init; }

    public required SceneObject FreeLivesPopup { get; init; }

    public required Sprite freeLivesPoster { get; init; }

    public required SceneObject FreeLiveDownLoad { get; init; }

    public required SceneObject FreeLiveClaim { get; init; }

    public required SceneObject ChallengeMode { get; init; }

    /// <summary>The cross-promotion page.</summary>
    public required SceneObject FreeDownloadGames { get; init; }

    /// <summary>The invitation to connect to the social network.</summary>
    public required SceneObject FBpopup { get; init; }

    /// <summary>The banner that confirms a purchase.</summary>
    public required SceneObject Buy_succesPage { get; init; }

    public required SceneObject Settings { get; init; }

    public void ShowStorepage()
    {
        ShowBlackImage();
        Storepage.Active = true;
        Storepage.ScaleTo(Vector3.One, 0.6f, Ease.OutBack);
        PopupName = Storepage;
        LController.isEnabled = false;
    }

    public void HideStorepage()
    {
        // Hands over the shrinking tween so that the overlay keeps taking taps until the page has
        // gone, even if the fade already looks clear.
        ReturnToMap(pageLeaving: Storepage.ScaleTo(Vector3.UnitZ, 0.6f, Ease.InBack));
    }

    public void ShowLifespage()
    {
        LController.isEnabled = false;
        // Blocks taps without starting a fade or moving the overlay, unlike ShowBlackImage.
        CoverTheMap();
    }

    public void HideLifespage() => ReturnToMap();

    /// <summary>Offers lives for trying another game: first its download, then the claim.</summary>
    public void ShowFreeLivesPage()
    {
        FreeLivesPopup.Active = true;
        PopupName = FreeLivesPopup;
        ShowTween(FreeLivesPopup, 0);
        ShowBlackImage();
        // A stored pending claim means the download step is behind the player, so the claim button
        // springs to full size and the download button to zero. With nothing stored it is the
        // reverse.
        bool claiming = Host.Store.GetString(GameConfigs2015.PendingClaimKey) != "";
        FreeLiveClaim.ScaleTo(claiming ? 1 : 0, 0.5f, Ease.Spring).After(0.5f);
        FreeLiveDownLoad.ScaleTo(claiming ? 0 : 1, 0.5f, Ease.Spring).After(0.5f);
        // Without a picture for the new game, the poster keeps the one it has.
        freeLivesPoster.Picture = GameConfigs2015.newGamePic ?? freeLivesPoster.Picture;
    }

    public void HideFreeLivesPage()
    {
        FreeLivesPopup.Active = false;
        ReturnToMap();
    }

    public void ShowChallengeMode()
    {
        LController.isEnabled = false;
        ShowBlackImage();
        ChallengeMode.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    public void HideChallengeMode()
    {
        var shrink = ChallengeMode.ScaleTo(0, 0.5f, Ease.InBack);
        ReturnToMap(pageLeaving: shrink);
        if (LController.ChallengeMode && SavedProgress.HasLives)
        {
            // Read now rather than in the callback, which runs half a second later, so a change of
            // currentLevel during the shrink cannot open the wrong level.
            int level = DorvLevelParserXML.currentLevel;
            shrink.Then(() => ShowElements(level));
        }
    }

    public void ShowFreeDownloadGames()
    {
        ShowBlackImage();
        FreeDownloadGames.ScaleTo(1, 0.5f, Ease.OutBack).After(0.2f);
    }

    public void HideFreeDownloadGames()
    {
        // Only the overlay is taken away, not ReturnToMap, because ShowFreeDownloadGames left the
        // map's input switch alone.
        HideBlackImage(pageLeaving: FreeDownloadGames.ScaleTo(0, 0.5f, Ease.InBack));
    }

    public void ShowFBpopup()
    {
        FBpopup.Active = true;
        LController.isEnabled = false;
    }

    public void HideFbPopup()
    {
        LController.isEnabled = true;
        FBpopup.Active = false;
        CallAfter(1, ShowInvitePOpup);
    }

    public void ShowInvitePOpup() => ExitPage.Obj?.ShowInviteOnly();

    public void ShowPurchaseDonePage()
    {
        PopupName = Buy_succesPage;
        Buy_succesPage.Active = true;
        ShowTween(Buy_succesPage, -1.61f);
        CallAfter(0.5f, HidePurchaseDonePage);
    }

    public void HidePurchaseDonePage()
    {
        // Set again because another page may have become PopupName since the banner was shown, and
        // AfterAnim would then switch off that page instead.
        PopupName = Buy_succesPage;
        HideTween(Buy_succesPage, ParkedBelow);
    }

    /// <summary>Does nothing: the settings page brings itself in.</summary>
    public void ShowSettingPage()
    {
    }

    public void HideSettingPage() => HideTween(PopupName, ParkedAbove);

    /// <summary>Does nothing: the wheel brings itself in.</summary>
    public void ShowSpinWheel()
    {
    }

    public void HideSpinWheel()
    {
        LController.isEnabled = true;
        HideTween(PopupName, ParkedAbove);
    }

    public void HideAll()
    {
        HideTarget();
        HideSpinWheel();
        HideStorepage();
        HideSettingPage();
        HideLifespage();
        HidePurchaseDonePage();
        HideChallengeMode();
    }
}
