namespace Brevika.Game.Map;

/// <summary>The hub of the map scene: its shared overlay, its pages, the settings toggles and the booster notices.</summary>
public sealed partial class TargetBoard : Component
{
    public static TargetBoard? obj { get => field.OrNull(); private set; }

    /// <summary>A tutorial sequence is running.</summary>
    public static bool IsHelpShowing { get; set; }

    public static GameManager? gm => ZIDUtils.gm;

    const float FadeOutSeconds = 0.8f;

    /// <summary>
    /// How dark the fading overlay may still be and look clear: at 2% the map shows within about five steps of 255 of
    /// its own brightness, which no player tells from the bare map. The fade gets there about 0.42 s into its 0.8 s.
    /// </summary>
    const float LooksClear = 0.02f;

    /// <summary>A fade-out is under way that may let taps through; covering the map again ends it.</summary>
    bool clearing;

    /// <summary>The overlay behind every hub page.</summary>
    public required SceneObject BlackImage { get; init; }

    public required Label TotalCoins { get; init; }

    /// <summary>The badge that promises coins for the first social log-in.</summary>
    public SceneObject? FreeCoinsImage { get; init; }

    public required SceneObject loadingFrndsTxt { get; init; }

    public SceneObject? LifesPage { get; init; }

    public SoundSource? ap { get; init; }

    /// <summary>The page that was shown last, on which the parking operations act.</summary>
    public SceneObject PopupName { get => field ?? Buy_succesPage; set; }

    public void ShowBlackImage() => ShowOverlay(depth: -9.2f, seconds: 0.5f);

    /// <summary>Brings the overlay in just behind the settings pages and the target board.</summary>
    public void ShowOverlayBehindBoards(float seconds) => ShowOverlay(depth: -8.997f, seconds);

    public void HideBlackImage() => HideBlackImage(pageLeaving: null);

    /// <summary>
    /// Fades the overlay out. It keeps taking taps while it still looks dark or the page before it is still on its way
    /// out, so that a second tap of a close cannot reach the map, and gives the map back as soon as neither holds.
    /// </summary>
    public void HideBlackImage(Tween? pageLeaving)
    {
        clearing = true;
        BlackImage.FadeTo(0, FadeOutSeconds).EachFrame(() => PassTapsOnceClear(pageLeaving)).Then(HideBlackImg);
        pageLeaving?.Then(() => PassTapsOnceClear(pageLeaving));
    }

    public void HideBlackImg() => BlackImage.Active = false;

    /// <summary>Slides a page to a height.</summary>
    public void ShowTween(SceneObject Gobj, float Num) => Gobj.MoveLocalTo(Axes.Y(Num), 0.6f, Ease.OutBack).After(0.3f);

    /// <summary>Parks a page at a height, then hands the map back.</summary>
    public void HideTween(SceneObject Gobj, float No) =>
        Gobj.MoveLocalTo(Axes.Y(No), 0.3f, Ease.InBack).After(0.15f).Then(AfterAnim);

    public void AfterAnim()
    {
        PopupName.Active = false;
        ReturnToMap();
    }

    protected override void OnWake()
    {
        FadeImage.Instance?.SetFade(false);
        GC.Collect(0);
        ShuffleAnimation.Instance.Reset();
        BlackImage.Active = false;
        BlackImage.FadeTo(0);
        Storepage.Active = false;
        TotalCoins.Text = $"{StoreManager.SHOWCOINS()}";
        obj = this;
        UnlockBoosters();
        ShowBoosterStocks();
        HidePurchaseDonePage();
    }

    protected override void OnStart()
    {
        IsHelpShowing = false;
        DorvLevelParserXML.currentLevelVo.treasuresCount = 0;
        DorvLevelParserXML.currentLevelVo.treasuresonStage = 0;
        Storepage.LocalScale = Vector3.UnitZ;
        if (!SavedProgress.IsLogInRewardOpen)
        {
            FreeCoinsImage?.Active = false;
        }

        SetHintAndNotification();
        checkUnlock();
        if (LController.ChallengeMode)
        {
            ShowChallengeMode();
        }
    }

    Sprite Cover => BlackImage.Get<Sprite>();

    void ShowOverlay(float depth, float seconds)
    {
        CoverTheMap();
        BlackImage.FadeTo(1, seconds);
        BlackImage.LocalPosition = new(0.12f, -0.269f, depth);
    }

    /// <summary>Puts the overlay before the map, taking every tap.</summary>
    void CoverTheMap()
    {
        clearing = false;
        BlackImage.Active = true;
        Cover.BlocksPointer = true;
    }

    void PassTapsOnceClear(Tween? pageLeaving)
    {
        if (clearing && pageLeaving?.IsDone != false && Cover.Alpha * BlackImage.Opacity <= LooksClear)
        {
            Cover.BlocksPointer = false;
        }
    }

    void ReturnToMap(Tween? pageLeaving = null)
    {
        LController.isEnabled = true;
        HideBlackImage(pageLeaving);
    }
}
