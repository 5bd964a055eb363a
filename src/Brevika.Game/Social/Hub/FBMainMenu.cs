namespace Brevika.Game.Social;

/// <summary>The social hub: the log-in, friends and their pictures, requests for lives, shares, and the two popups for them.</summary>
public sealed partial class FBMainMenu : Component
{
    public const string FirstLoginKey = "FBLoginForFirstTime";

    const int FirstLoginCoins = 100;
    const float ProbeSeconds = 0.8f;
    const float GamePauseSeconds = 1;

    static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    static FBMainMenu? _instance;

    /// <summary>Whose friends and requests the hub holds.</summary>
    string? knownUser;

    public static event Action<bool>? LoggedInEvent;

    public static FBMainMenu? Instance => Stage.Instance(ref _instance);

    public static bool IsLoggedIn => Network.Token is not null;

    /// <summary>The player's user id; empty while logged out.</summary>
    public static string OwnId => Network.Token?.UserId ?? "";

    public static bool HasEverLoggedIn => Host.Store.GetInt(FirstLoginKey) != 0;

    public static bool IsFBPopupOpened { get; set; }

    public static bool IsInternetON { get; set; }

    // What a social button pressed while logged out wants done after the log-in.
    public static bool IsShareOnLoggedIn { get; set; }

    public static bool OpenPopupOnLoggedIn { get; set; }

    public static bool ShoouldShowScores { get; set; }

    /// <summary>Lets the pointer reach the social interface; on only while something of it shows.</summary>
    public required InterfaceRoot FacebookCanvasRaycaster { get; init; }

    static ISocialNetwork Network => Host.Service<ISocialNetwork>();

    public static bool HasInternetConnection() =>
        ProbeAddress != "" && Host.Device.Reachability != Reachability.None && checkAuthentication();

    /// <summary>Reads the probe address. It holds up the start, so it gives up quickly.</summary>
    public static bool checkAuthentication() => Web.GetAsync(ProbeAddress, ProbeSeconds).Result.Succeeded;

    static string ProbeAddress => Host.Settings.GetString("social.probeAddress");

    /// <summary>Logs in when logged out, and out when logged in.</summary>
    public void LoginEventHandler()
    {
        if (!IsLoggedIn)
        {
            Network.LogIn(ReadPermissions, LoginCallback);
            return;
        }

        Log.Info("LoginEvenHandler=FB.LogOut");
        Network.LogOut();
        LoggedInEvent?.Invoke(false);
    }

    /// <summary>Holds the board for a moment after a tutorial message, then starts the clock of a tutorial level.</summary>
    public void makeGamePause() => StartSteps(PauseBoard(GamePauseSeconds));

    protected override void OnWake()
    {
        Owner.Persistent = true;
        Network.Initialise(SetInit, isGameShown => Clock.Speed = isGameShown ? 1 : 0);
        FBNonInviteElementsScales = [.. FBNonInviteElements.Select(element => element.LocalScale)];
        InviteButtonScale = InviteButton.LocalScale;
        defaultFriendsPanelPos = FriendsListPopup.LocalPosition;
        IsInternetON = HasInternetConnection();
    }

    protected override void OnEnabled()
    {
        FBLoginButton.LoginEvent += LoginEventHandler;
        AskLives.AskLifeEvent += AskLifeEventHandler;
    }

    protected override void OnDisabled()
    {
        FBLoginButton.LoginEvent -= LoginEventHandler;
        AskLives.AskLifeEvent -= AskLifeEventHandler;
    }

    /// <summary>A load empties the back-key stack, so a popup left open could never be closed again.</summary>
    protected override void OnSceneLoaded()
    {
        FacebookCanvasRaycaster.HearsPointer = IsFBPopupOpened = false;
        ClosePopupEvent = OpenPreviousPopupEvent = null;
        SettleControls();
        localLivesTint.Enabled = localRequestsTint.Enabled = false;
        FriendsListPopup.StopTweens();
        FriendsListPopup.Scaled(1).LocalPosition = defaultFriendsPanelPos;
        RequestPopup.StopTweens();
        RequestPopup.Scaled(0);
    }

    protected override void OnQuit() => CountTimer.Instance.CheckNotification();

    void SetInit()
    {
        Enabled = true;
        if (IsLoggedIn)
        {
            OnLoggedIn();
        }

        LoggedInEvent?.Invoke(IsLoggedIn);
        Network.ReportActivation();
    }

    void LoginCallback(SocialAnswer? result)
    {
        Log.Info($"---- LoginCallback::{IsLoggedIn}");
        if (result is null)
        {
            return;
        }

        LoggedInEvent?.Invoke(IsLoggedIn);
        if (result is not { Error: null, Cancelled: false, Text.Length: > 0 })
        {
            return;
        }

        if (IsLoggedIn)
        {
            OnLoggedIn();
            RewardFirstLogin();
        }

        RefreshRequests();
    }

    void OnLoggedIn()
    {
        if (knownUser is not null && knownUser != Network.Token!.UserId)
        {
            ForgetUser();
        }

        knownUser = Network.Token!.UserId;
        if (PlayFabInit.Instance.PlayfabID != "")
        {
            PlayFabInit.Instance.LinkWithFacebook();
        }

        if (IsShareOnLoggedIn)
        {
            IsShareOnLoggedIn = false;
            ComposeWishedShare();
        }

        RefreshRequests();
        Network.Get(meQueryString, APICallback);
        LoadPictureAPI(PicturePathOf("me"), MyPictureCallback);
    }

    /// <summary>Another account must neither see the last one's friends nor accept its gifts.</summary>
    void ForgetUser()
    {
        foreach (var list in new[] { Util.friendsIds, AppFriendIds, InvitionIds, AskLifeIds, RemovedRequestIDS })
        {
            list.Clear();
        }

        (friends, invitableFriends, GameStateManager.Username, GameStateManager.UserTexture) = (null, null, null, null);
        (requestsDetails, recentFBRequestsResult) = ([], "");
        PlayerNames.Clear();
        ForgetPictures();
        ForgetTiles();
        ForgetRows();
    }

    static void RewardFirstLogin()
    {
        if (HasEverLoggedIn)
        {
            return;
        }

        Host.Store.SetInt(FirstLoginKey, 1);
        StoreManager.AddCoins(FirstLoginCoins, true);
        ListenerClass.sendEventTypeOf("coinsupdatedfun");
        SceneObject?[] badges =
            [TargetBoard.obj?.FreeCoinsImage, SettingPageAnim.obj?.FreeCoinsImg, LFAnim.obj?.FreeCoinsImage, LcAnim.Obj?.FbfreecoinsImg];
        foreach (var badge in badges)
        {
            badge?.Active = false;
        }

        Stage.FindAll<FBLoginButton>().ForEach(static button => button.CheckCoinsAddStatus());
    }

    static Steps PauseBoard(float seconds)
    {
        var hold = BoardHold.Take();
        yield return Delay.Seconds(seconds);
        hold.Release();
        if (DorvLevelParserXML.currentLevelVo.showhelp != 0)
        {
            Stage.Find<WinningConditions>()?.StartTimer();
        }
    }
}
