namespace Brevika.Game.Level;

// From the scene's first frame to the first move.
public sealed partial class WinningConditions
{
    const float MusicDelay = 3;
    const float BoardStartDelay = 0.5f;
    const int ChefSkins = 3;

    /// <summary>The local y at which the booster bar is out of sight.</summary>
    public const float BoostersHiddenY = -25;

    /// <summary>The goal panel.</summary>
    public required SceneObject CollectGamePael { get; init; }

    public required SceneObject ScorePanel { get; init; }

    public required SceneObject PauseBtnPanel { get; init; }

    /// <summary>The announcement and any help screens are over, and the controls are in.</summary>
    public bool HasPlayBegun { get; private set; }

    /// <summary>The booster bar's authored local y, which tweens in progress cannot falsify.</summary>
    public float BoostersRestingY { get; private set; }

    static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    /// <summary>Brings the controls in and starts the board.</summary>
    public void ShowUIElements()
    {
        if (HasPlayBegun)
        {
            return;
        }

        HasPlayBegun = true;
        GameManager.gamePaused = false;
        if (isMaxMovesGame)
        {
            checkMoves();
        }

        AllBoosters?.Active = true;
        AllBoosters?.MoveLocalFrom(Axes.Y(BoostersHiddenY), 0.5f);
        PauseBtnPanel.Active = true;
        PauseBtnPanel.MoveLocalFrom(Axes.X(-300), 0.5f);
        CollectGamePael.Active = true;
        if (!MainMenu.IsMultiPlayer)
        {
            CollectGamePael.MoveLocalFrom(Axes.Y(80), 0.3f);
            ScorePanel.Active = true;
            ScorePanel.MoveLocalFrom(Axes.Y(100), 0.5f);
        }

        AudioClipManager.Instance.Play(InGameSounds.ShowHintTransition);
        if (DorvLevelParserXML.isanimalRescueGame)
        {
            gm.FoxThings?.Active = true;
        }
        else
        {
            CallAfter(0.5f, ZIDUtils.vm.DisableTokenBG);
        }

        gm.BoardCheckStart(BoardStartDelay);
        BackButton.Instance.canClickEscape = true;
    }

    /// <summary>Hides the controls until play begins.</summary>
    public void HideUI()
    {
        AllBoosters?.Active = false;
        CollectGamePael.Active = false;
        ScorePanel.Active = false;
        PauseBtnPanel.Active = false;
    }

    // Hooks for scene bindings; a level needs nothing from them.
    public void DataHolder() { }

    public void helpCompletedEvent() { }

    protected override void OnWake()
    {
        BGSoundManager.Instance.StopPlaying();

        // The map has just been left, and behind the curtain a collection cannot be noticed.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        ShuffletextdefualtScale = ShuffleText.LocalScale;
        CallAfter(MusicDelay, PlayGameBackGround);
        obj = this;
        ZIDRelay.IsFirstTimeDone = false;
        FadeImage.Instance?.SetFade(false);
        BoostersRestingY = AllBoosters?.LocalY ?? 0;
        HideUI();
        hidePlus();
        ChangeBGSprite();
    }

    protected override void OnStart()
    {
        PopUpNavigator.Failed = false;
        onMouseDownFun.EndCLick = false;
        isoutofMovesAndTime = false;
        Maxlevelplayed = false;
        islevelfinish = false;
        GameManager.gamePaused = false;
        charToCome = Chance.Between(0, ChefSkins);

        TargetTint.Get<Sprite>().Alpha = 0;
        TimeNMoveAnim();
        setMovesText();
        if (!isTreasureGame)
        {
            treasureLabel?.Owner.Active = false;
            treasureText?.Owner.Active = false;
        }

        HiddenCandyChar?.Active = false;
        TreasureContainerRef?.Active = false;
        BoardLayout.SetFindingCandies();
        DropObstacleGoalsForColours();
        setUpTypes();
        ShowHintTarget();
        LoadingBar.Active = false;
        ShowLoading();
        ChooseMainCharacter();
    }

    /// <summary>Where there are colours to collect, the basic obstacles are only in the way and are no goal.</summary>
    void DropObstacleGoalsForColours()
    {
        if (isGetTypesGame && !MainMenu.IsMultiPlayer)
        {
            Level.FrozenCount = Level.ShaddedpanelCount = Level.rockCount = Level.lockCount = 0;
            Level.isGlassToBreak = false;
        }
    }

    void ChooseMainCharacter()
    {
        mainCharIndex = Chance.Between(0, Maincharacters.Length);
        bool hasOwnCast = DorvLevelParserXML.isanimalRescueGame || Level.HiddenCandiesCount > 0;
        for (int i = 0; i < Maincharacters.Length; i++)
        {
            Maincharacters[i].Active = i == mainCharIndex && !hasOwnCast;
        }
    }
}
