/*
 * Composes the text of a share and takes it through the publish permission, or hands a ready text
 * and link to the share sheet service. The four typed shares all meet in Compose, which records
 * type and text and, when given false, goes on to ApiShare. There the route splits: without API
 * sharing or the permission, NormalShare composes the same share again with true, and either way
 * ShareEnded tells the scene. After a log-in, ComposeWishedShare chooses the type from what the
 * scene shows.
 */
namespace Brevika.Game.Social;

public sealed partial class FBMainMenu
{
    /// <summary>Whether a share first asks for the permission to publish.</summary>
    public bool IsApiShareEnabled { get; set; }

    /// <summary>The last text composed. Nothing posts it.</summary>
    public string Description { get; private set; } = "";

    public ShareType TypeOfShare { get; private set; }

    /// <summary>Lets the scene tell the player that a share is over, since nothing else shows it.</summary>
    public Action? ShareEnded { get; init; }

    /// <summary>
    /// Challenge levels lie 1000 higher: level 1007 is shown as 7, while a normal level 7 stays 7.
    /// </summary>
    static int ShownLevel => DorvLevelParserXML.currentLevel - (LevelsController.IsChallengeMode ? 1000 : 0);

    /// <summary>Opens the maker's page, if one is set. A desktop has no app to take the page's own link, so it is a web address.</summary>
    public static void LikeONFB()
    {
        if (!Links.Open(Host.Settings.GetString("social.pageAddress")))
        {
            CustomToastPopup.Instance?.ShowToast("Thank you! We are glad that you like Brevika.");
        }
    }

    public void ShareAndGetCoins(bool checkedApiShare) =>
        Compose(ShareType.GET_COINS, "Join me for endless cupcake matching fun in Brevika to be the best baker!", checkedApiShare);

    public void ShareOnBeat(bool checkedApiShare)
    {
        Log.Info("ShareOnBeat started..");
        string level = $"{(LevelsController.IsChallengeMode ? "Challenge Level" : "Level")} {ShownLevel}";
        Compose(ShareType.BEAT,
            $"I beat {SliderControlHorizontal.beatedPersonName}'s high score on {level} in Brevika! Come claim the top spot for yourself!",
            checkedApiShare);
    }

    public void ShareLevelComplete(bool checkedApiShare)
    {
        string boast = LevelsController.IsChallengeMode
            ? $"Awesome! I got 3 Stars in Level {ShownLevel} of Brevika"
            : $"Yes! I earned 3 stars in Level {ShownLevel} in Brevika";
        Compose(ShareType.LEVEL_COMPLETE, $"{boast}, Play this crumbet match adventure now!", checkedApiShare);
    }

    public void InviteShare(bool checkedApiShare) =>
        Compose(ShareType.INVITE, $"{GameStateManager.Username} invited you to playBrevika", checkedApiShare);

    public void WhatsappShare(string info, string url) => ShareThrough("WhatsAppShare", info, url);

    public void TwitterShare(string info, string url) => ShareThrough("shareTwitter", info, url);

    public void FBMessangerShare(string info, string url) => ShareThrough("shareFBMessenger", info, url);

    /// <summary>No share is posted, so there is no answer to act on.</summary>
    public void ShareCallBack(SocialAnswer response) { }

    static void ShareThrough(string channel, string info, string url) => Host.Service<IShareSheet>().Share(channel, $"{info}\n{url}");

    void Compose(ShareType type, string description, bool checkedApiShare)
    {
        (TypeOfShare, Description) = (type, description);
        // True means compose only. It lets NormalShare come back here without starting ApiShare
        // again, which would never end.
        if (!checkedApiShare)
        {
            ApiShare();
        }
    }

    void ApiShare()
    {
        if (!IsApiShareEnabled)
        {
            NormalShare();
        }
        else if (!HavePublishActions)
        {
            // Once the permission is granted, ApiShare runs again and ends in its last branch. A
            // refusal goes to NormalShare, so the prompt is not repeated.
            PromptForPublish(() => (HavePublishActions ? (Action)ApiShare : NormalShare)());
        }
        else
        {
            ShareEnded?.Invoke();
        }
    }

    void NormalShare()
    {
        // The default arm stands for LEVEL_COMPLETE, the only type not named above it.
        Action<bool> compose = TypeOfShare switch
        {
            ShareType.GET_COINS => ShareAndGetCoins,
            ShareType.BEAT => ShareOnBeat,
            ShareType.INVITE => InviteShare,
            _ => ShareLevelComplete,
        };
        compose(true);
        ShareEnded?.Invoke();
    }

    void ComposeWishedShare()
    {
        // The order matters: the map wins over the other signs, then the log-in button's invite
        // flag, then a beat popup found in the scene. If none fits, the share is for a completed
        // level.
        Action<bool> compose = Stage.SceneName == SceneNames.Map ? ShareAndGetCoins
            : FBLoginButton.Obj is { InviteFbShare: true } ? InviteShare
            : Stage.Find("FBShareBeatedpopup") != null ? ShareOnBeat
            : ShareLevelComplete;
        compose(false);
    }
}
