/*
 * Runs a map button from its lock and star display to the start of its level. The shared unlock
 * event makes each enabled button read its number from its label, work out its lock and show its
 * stars. A press and a release then queue two separate delayed steps: AfterClick serves the three
 * named buttons, and AfterClickUp opens a level through TargetBoard. AfterClickUp relies on the
 * lock state left by the event and on the directClick flag set by the press. The chosen level is
 * passed on through the static lvlnum and DorvLevelParserXML.currentLevel.
 */
namespace Brevika.Game.Map;

/// <summary>The older map's level button. It also serves the level's buttons named "OK Button", "skip" and "Exit".</summary>
public sealed class LoadThisLevel : Component
{
    static readonly string[] StarNames = ["Star1", "Star2", "Star3"];

    /// <summary>The button that woke last.</summary>
    public static LoadThisLevel? mee { get => field.OrNull(); private set; }

    /// <summary>The level that was chosen for the older target board.</summary>
    public static int lvlnum { get; set; }

    public bool isDisabled { get; init; }

    public bool IsChallengeMode { get; init; }

    public bool isLocked { get; private set; }

    public bool isLockedDcm { get; private set; }

    public int clevel { get; private set; }

    /// <summary>The number of a challenge button.</summary>
    public int clevelDcm { get; private set; }

    /// <summary>
    /// The label is the source of the button's number, even while it is inactive. A missing label
    /// or text that is no whole number gives 0, for which StarsIn returns no stars.
    /// </summary>
    int ShownNumber => int.TryParse(Owner.FindBelow<Label>(includeInactive: true)?.Text, out int number) ? number : 0;

    public void lvlsUnlockSetupEventHandler()
    {
        bar.barDisplay = false;
        if (Stage.SceneName != SceneNames.Map)
        {
            return;
        }

        // This must be set before CheckLocks and starSetupFun, since both work from clevel.
        clevel = ShownNumber;
        CheckLocks();
        if (LController.ChallengeMode || IsChallengeMode)
        {
            CheckChallengeLocks();
        }

        starSetupFun();
    }

    /// <summary>
    /// With a highest level of 7, button 8 is locked and dimmed to 0.55, while button 7 stays open
    /// unless the player is still on the way to it.
    /// </summary>
    public void CheckLocks()
    {
        isLocked = IsBeyond(SavedProgress.HighestLevel(), clevel);
        Owner.FindChild("Level_Icon")?.Get<Sprite>().Tint = Colour.White.WithAlpha(isLocked ? 0.55f : 1);
    }

    public void CheckChallengeLocks()
    {
        clevelDcm = ShownNumber;
        isLockedDcm = IsBeyond(SavedProgress.HighestChallenge(), clevelDcm);
        Owner.FindChild("Lock")?.Active = isLockedDcm;
    }

    public void starSetupFun()
    {
        if (clevel >= LController.totallevels)
        {
            // TakeWhile stops at the first child that is not a star, so only stars at the head of
            // the child list are hidden.
            foreach (var star in Owner.Children.TakeWhile(child => StarNames.Contains(child.Name)))
            {
                star.Active = false;
            }

            return;
        }

        int won = SavedProgress.StarsIn(SavedProgress.Stars, clevel);
        foreach (var star in Owner.Children.Where(child => StarNames.Contains(child.Name)))
        {
            // The index in StarNames is the rank: with 2 stars won, Star1 (0) and Star2 (1) show
            // and Star3 (2) does not.
            star.Active = Array.IndexOf(StarNames, star.Name) < won;
        }
    }

    /// <summary>
    /// The match is on the exact object name, so a button named by its level number passes through
    /// without effect.
    /// </summary>
    public void AfterClick()
    {
        switch (Owner.Name)
        {
            case "OK Button":
                FadeImage.Instance?.SetFade(true);
                Stage.LoadGradually(SceneNames.Map);
                break;
            case "skip":
                DorvLevelParserXML.Dummies_ShowHelp = false;
                ZIDUtils.gm?.transparentBg?.Active = false;
                break;
            case "Exit":
                QuitBoard.Instance?.ShowQuitBoard(true);
                GameManager.gamePaused = true;
                break;
        }
    }

    /// <summary>Starts the level by way of the older target board.</summary>
    public void AfterClickUp()
    {
        // The level's three named buttons have no map to act on.
        if (TargetBoard.obj is not { } hub || WinningConditions.Maxlevelplayed
            || !LController.directClick || isDisabled || isLocked)
        {
            return;
        }

        if (!SavedProgress.HasLives)
        {
            // A player without lives gets the life page, and no level is selected.
            Buttonlives.obj?.ShowLifepage();
        }
        else if (DorvLevelParserXML.GameIsReadyToplay)
        {
            OpenLevel(hub);
        }
    }

    protected override void OnWake()
    {
        mee = this;
        FadeImage.Instance?.SetFade(false);
    }

    /// <summary>
    /// Subscribing and unsubscribing go in pairs, so a disabled button gets no further calls and
    /// the shared event keeps no reference to it.
    /// </summary>
    protected override void OnEnabled() => LController.lvlUnlockSetupEvent += lvlsUnlockSetupEventHandler;

    protected override void OnDisabled() => LController.lvlUnlockSetupEvent -= lvlsUnlockSetupEventHandler;

    protected override void OnStart()
    {
        bar.barDisplay = false;
        if (IsChallengeMode)
        {
            // A challenge button sets its lock here without waiting for the unlock event.
            CheckChallengeLocks();
        }
    }

    protected override void OnPress()
    {
        Owner.PunchScale((0.4f, 0.2f), 0.8f);
        CallAfter(0.3f, AfterClick);
        // AfterClickUp ignores a release unless this flag is set, and it is set at once rather
        // than after the delay.
        LController.directClick = true;
    }

    protected override void OnRelease() => CallAfter(0.2f, AfterClickUp);

    /// <summary>The newest level also counts as locked while the player is still on the way to it.</summary>
    static bool IsBeyond(int highest, int level) =>
        (level > highest && level != 1) || (level == highest && LController.isnextClicked && WinningConditions.Maxlevelplayed);

    void OpenLevel(TargetBoard hub)
    {
        lvlnum = DorvLevelParserXML.currentLevel = clevel;
        if (IsChallengeMode)
        {
            OpenChallenge(hub);
        }
        else if (clevel <= SavedProgress.HighestLevel())
        {
            // ShowElements reads this flag to pick the number it prints, so it has to be cleared
            // first.
            LController.ChallengeMode = false;
            LController.obj?.HidePieces();
            hub.ShowElements(lvlnum);
        }
        else
        {
            hub.HideChallengeMode();
            Buttonlives.obj?.ShowLifepage();
        }
    }

    void OpenChallenge(TargetBoard hub)
    {
        // Replaces the plain level number that OpenLevel has just stored, because challenges are
        // numbered from ChallengeBase upwards.
        DorvLevelParserXML.currentLevel = clevelDcm + LController.ChallengeBase;
        if (clevelDcm <= SavedProgress.HighestChallenge())
        {
            LController.ChallengeMode = true;
            LController.obj?.HidePieces();
            hub.HideChallengeMode();
            lvlnum = DorvLevelParserXML.currentLevel;
        }
    }
}
