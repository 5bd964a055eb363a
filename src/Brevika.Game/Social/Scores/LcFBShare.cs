/*
 * Shows the player's score beside that of the friend just overtaken and asks a web script to
 * notify the friend. FriendsList leaves the friend's details in SliderControlHorizontal, and Open
 * copies them into the labels and pictures. When logged in, it then resets the score to 0 and the
 * best to -1, which keeps FriendsList from finding the same overtaking again. Closing clears the
 * beaten flag and goes on to the map through WinningConditions.
 */
namespace Brevika.Game.Social;

/// <summary>Tells the player which friend they have just overtaken, and notifies that friend.</summary>
public sealed class LcFBShare : Popup
{
    const string NoticeScript = "/mobilegames/pushwoosh_quinsoru5.php";

    static LcFBShare? _instance;

    public static LcFBShare? Instance => InstanceOf(ref _instance);

    public required Sprite MyProfilepic { get; init; }
    public required Sprite FrndProfilepic { get; init; }
    public required Label MyscoreTxt { get; init; }
    public required Label FrndScoreText { get; init; }
    public required Label myName { get; init; }
    public required Label beatedName { get; init; }
    public required SceneObject Particles { get; init; }

    protected override PopupStyle Style =>
        new() { Rest = (0, Stage.SceneName == SceneNames.Level ? 55 : 0), TintAlpha = 0.9f, ButtonsAfter = 0.3f, PulseAfter = 1 };

    public override void Open()
    {
        base.Open();
        SetPlayersDetails(SliderControlHorizontal.beatedScore, SliderControlHorizontal.beatedPersonName, SliderControlHorizontal.beatedPic);
        Particles.Active = true;
    }

    public void SetPlayersDetails(string score, string beatedname, Picture? beatedPic)
    {
        if (!FBMainMenu.IsLoggedIn)
        {
            return;
        }

        string name = GameStateManager.Username ?? "";
        MyProfilepic.Picture = GameStateManager.UserTexture ?? MyProfilepic.Picture;
        FrndProfilepic.Picture = beatedPic ?? FrndProfilepic.Picture;
        (MyscoreTxt.Text, FrndScoreText.Text) = ($"{SliderControlHorizontal.CurrentPlayerLevelScore}", score);
        (myName.Text, beatedName.Text) = (name.Split(' ')[0], beatedname.Split(' ')[0]);
        // The full name goes out, while the label shows only its first word: "Ann Lee" appears as
        // "Ann".
        sendPush(SliderControlHorizontal.beatedPushtoken, name, MyscoreTxt.Text, $"{DorvLevelParserXML.currentLevel}");
        (SliderControlHorizontal.CurrentPlayerLevelScore, SliderControlHorizontal.CurrentPlayerLevelBestScore) = (0, -1);
    }

    protected override void OnClosed()
    {
        LevelComplete.IsFBScoreBeaten = Particles.Active = false;
        WinningConditions.obj?.ShowLoadingBG(0.5f, SceneNames.Map);
    }

    /// <summary>
    /// Despite the parameter names, the name, score and level passed in are the local player's.
    /// </summary>
    static void sendPush(string histoken, string hisname, string hisscore, string hislevel)
    {
        // An empty address setting switches the notice off. A trailing slash is trimmed because
        // NoticeScript starts with one.
        if (Host.Settings.GetString("social.noticeAddress").TrimEnd('/') is { Length: > 0 } address)
        {
            // Escaping keeps a name such as "Ann & Bo" inside its own parameter; a bare & would
            // start another.
            string query = $"histoken={Uri.EscapeDataString(histoken)}&hisname={Uri.EscapeDataString(hisname)}"
                + $"&hisscore={Uri.EscapeDataString(hisscore)}&hislevel={Uri.EscapeDataString(hislevel)}";
            // The outcome is only logged, so a failed notice does not show in the popup.
            Web.Get($"{address}{NoticeScript}?{query}", answer => Log.Info($"The beaten friend's notice: {answer.Error ?? "sent"}"));
        }
    }
}
