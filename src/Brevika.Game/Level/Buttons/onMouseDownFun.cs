namespace Brevika.Game.Level;

/// <summary>The button of the older screens: a press punches it, and then the name of its object says what happens.</summary>
public sealed partial class onMouseDownFun : Component
{
    const float PunchSeconds = 0.5f;
    const float ActionDelay = 0.3f;
    const string PauseButtonName = "Ingame_Exit";

    /// <summary>The booster slot whose plus was pressed.</summary>
    public static string clickBtName = "";

    /// <summary>The level is being ended as lost, by the player or by a rule of the board.</summary>
    public static bool EndCLick;

    public static onMouseDownFun? mee { get => field.OrNull(); private set; }

    /// <summary>When cleared, a press acts at once and without the punch.</summary>
    public bool EnablePress { get; set; } = true;

    public SceneObject? VideoBTn { get; set; }

    public void OnPauseClick(string name)
    {
        if (name == "PauseBtn")
        {
            PunchThenAct(0.2f, 0.15f);
        }
    }

    /// <summary>Does what the button's name stands for. While a social popup is open only a few names are heard.</summary>
    public void AfterClick()
    {
        if (!ActAnywhere(Owner.Name) && !FBMainMenu.IsFBPopupOpened)
        {
            ActInLevel(Owner.Name);
            ActOnMap(Owner.Name);
            ActInShop(Owner.Name);
            ActInSettings(Owner.Name);
        }
    }

    public Steps enabledVideobtn()
    {
        yield return Delay.Seconds(20);
        VideoBTn?.Get<Collider>().Enabled = true;
        VideoBTn?.FadeTo(1);
    }

    protected override void OnWake()
    {
        mee = this;
        FadeImage.Instance?.SetFade(false);
    }

    protected override void OnPress()
    {
        // The pause button answers through a collider only.
        if (Owner.Name == PauseButtonName && Owner.Find<Collider>() is null)
        {
            return;
        }

        if (!EnablePress)
        {
            AfterClick();
            return;
        }

        bool isLarge = Owner.Name is "TR_Play" or "Menu_Play" or "ACH BT" or "Leader Button" or "G_signin";
        PunchThenAct(isLarge ? 0.1f : 0.5f, ActionDelay);
    }

    static void ButtonSound() => RPlayer.obj?.PlayClip(0, 1000);

    static void CloseSound() => RPlayer.obj?.PlaySource5Clip(0, 1000);

    static void HideFriends() => SliderControlHorizontal.mee?.HideMe();

    static void Fade() => FadeImage.Instance?.SetFade(true);

    static void FadeTo(string scene)
    {
        Fade();
        Stage.LoadGradually(scene);
    }

    /// <summary>The names that are heard even under a social popup; false for any other.</summary>
    static bool ActAnywhere(string name)
    {
        switch (name)
        {
            case "ExtiYes":
                Host.Quit();
                break;
            case "ExitNo":
                ExitPage.Obj?.hideNewExitU5();
                break;
            case "Exit_Invite":
                FBMainMenu.Instance?.InviteFriendsOnExitPage();
                break;
            case "FBpopClose":
                TargetBoard.obj?.HideFbPopup();
                break;
            case "InviteClose":
                ExitPage.Obj?.HideInviteOnly();
                break;
            case "Quit_No":
                QuitBoard.Instance?.HideQuitBoard();
                GameManager.gamePaused = false;
                break;
            case "Quit_Yes":
                GiveUp();
                break;
            case ['B', 'u', 'y', .., >= '1' and <= '9' and var digit]:
                Purchaser.Instance?.BuyProductID(digit - '1');
                break;
            case "DownlaodFreeGame":
                Links.Open(GameConfigs2015.DownLoadFreegameData);
                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>A second press while the first has yet to act would pay or lose twice.</summary>
    void PunchThenAct(float punch, float delay)
    {
        if (!IsCallPending(AfterClick))
        {
            Owner.PunchScale(punch, PunchSeconds);
            CallAfter(delay, AfterClick);
        }
    }
}
