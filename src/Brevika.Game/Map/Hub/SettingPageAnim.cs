/*
 * Slides one shared side page in and out and switches its sub-pages. Each Show method for a
 * sub-page goes through SlideIn, which takes the map's input, brings in the overlay and clears the
 * previous sub-page. Closing goes through AfterAnim, which undoes this and parks the page at
 * ParkedX. Help is different: it parks the page first and then runs on the free map.
 */
namespace Brevika.Game.Map;

/// <summary>The hub's side page, which slides in with one of its sub-pages: settings, about or more games.</summary>
public sealed class SettingPageAnim : Component
{
    public const float ParkedX = 5.93f;

    public static SettingPageAnim? obj { get => field.OrNull(); private set; }

    public required SceneObject SettingPage { get; init; }

    public required SceneObject AboutPage { get; init; }

    public required SceneObject MoreGamePage { get; init; }

    public required SceneObject MgCamera { get; init; }

    public required SceneObject HelpCam { get; init; }

    /// <summary>The badge that promises coins for the first social log-in.</summary>
    public required SceneObject FreeCoinsImg { get; init; }

    public void ShowSettingPage()
    {
        SlideIn();
        SettingPage.Active = true;
        FreeCoinsImg.Active = SavedProgress.IsLogInRewardOpen;
    }

    public void ShowAboutPage()
    {
        SlideIn();
        AboutPage.Active = true;
    }

    public void ShowMgPage()
    {
        SlideIn();
        // Waits out the half-second slide, so the games page and its camera come on only once the
        // side page has arrived.
        CallAfter(0.5f, showmg);
    }

    public void showmg()
    {
        MoreGamePage.Active = true;
        MgCamera.Active = true;
    }

    public void ShowHelp()
    {
        // Must come before HelpCam is switched on, because AfterAnim ends in HideAll, which
        // switches that camera off.
        AfterAnim();
        HelpCam.Active = true;
        HelpManager.Instance?.StartHelp(HelpManager.FullList, true);
    }

    public void HideSettingPage() => AfterAnim();

    public void HideAboutPage() => AfterAnim();

    public void HideMgPage() => AfterAnim();

    /// <summary>
    /// Hiding is enough here, since ShowHelp has already parked the page and given the map its
    /// input back.
    /// </summary>
    public void HideHelp() => HideAll();

    /// <summary>Parks the page and hands the map back.</summary>
    public void AfterAnim()
    {
        TargetBoard.obj?.HideBlackImage();
        LController.isEnabled = true;
        SlideTo(ParkedX);
        HideAll();
    }

    public void HideAll()
    {
        AboutPage.Active = false;
        SettingPage.Active = false;
        MoreGamePage.Active = false;
        MgCamera.Active = false;
        HelpCam.Active = false;
    }

    protected override void OnWake()
    {
        TargetBoard.obj?.setSounds();
        TargetBoard.obj?.SetHintAndNotification();
        obj = this;
        HideAll();
    }

    protected override void OnStart()
    {
        SlideTo(ParkedX);
        FreeCoinsImg.Active = SavedProgress.IsLogInRewardOpen;
        if (FBMainMenu.IsLoggedIn)
        {
            Owner.FindChild("LoginText")?.Get<Label>().Text = "Disconnect";
        }
    }

    void SlideIn()
    {
        LController.isEnabled = false;
        TargetBoard.obj?.ShowOverlayBehindBoards(seconds: 1);
        // Clears the last sub-page before the caller switches its own on; the other way round, the
        // new one would be hidden too.
        HideAll();
        SlideTo(0);
    }

    void SlideTo(float x) => Owner.MoveTo((UIResolutionSet.newPosX(x), 1), 0.5f);
}
