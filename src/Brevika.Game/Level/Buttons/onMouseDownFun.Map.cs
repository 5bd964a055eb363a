/*
 * Answers presses on the menu, the map's pages and the settings. AfterClick calls ActOnMap and
 * later ActInSettings with the name of the pressed object; each is a switch on exact,
 * case-sensitive names, and a name without a case has no effect there. The work itself is handed
 * to the pages' own classes, often through static references that may be null, so a button whose
 * page is absent does nothing instead of failing. Buttons that leave a page for the map also call
 * ShowPieces where the map's pieces have to return.
 */
namespace Brevika.Game.Level;

// The buttons of the menu, the map's pages and the settings.
public sealed partial class onMouseDownFun
{
    const string ShareText = "Brevika - Yummy, Delicious, Fun and Challenging. Play Here :";
    const string StorePage = "market://details?id=com.zelvosolutions.brevika";

    /// <summary>
    /// Read anew at each use, so it follows whatever board TargetBoard.obj holds at that moment.
    /// While it is null, calls through it are skipped along with their arguments.
    /// </summary>
    static TargetBoard? Hub => TargetBoard.obj;

    /// <summary>
    /// Joins the "shareHost" setting and the path just as they stand, so the path has to bring the
    /// slash between them. A null or empty setting fails the length pattern and gives an empty
    /// link; the share call is still made, with the text and that empty link.
    /// </summary>
    static string ShareLink(string path) => Host.Settings.GetString("shareHost") is { Length: > 0 } host ? host + path : "";

    static void ActOnMap(string name)
    {
        switch (name)
        {
            case "Menu_Play":
                ButtonSound();
                Log.Info("Play was pressed");
                break;
            case "ACH BT" or "Leader Button":
                ButtonSound();
                break;

            case "TR_Play":
                LController.obj?.ShowPieces();
                HideFriends();
                // The value is static and would outlast the change of scene, so it is reset before
                // the level loads.
                SliderControlHorizontal.CurrentPlayerLevelBestScore = 0;
                FadeTo(SceneNames.Level);
                break;
            case "TR_Close":
                HideFriends();
                // The player stays on the map here, so LController is enabled again. TR_Play,
                // which leaves for the level, does not touch this flag.
                LController.isEnabled = true;
                LController.obj?.ShowPieces();
                CloseSound();
                Hub?.HideTarget();
                break;
            case "ChallengeClose":
                LController.ChallengeMode = false;
                Hub?.HideChallengeMode();
                break;
            case "GoldBoxCLose":
                GoldCoinBox.obj?.ShowGoldBox();
                RPlayer.obj?.PlaySource5Clip(8, 1000);
                break;

            case "FreeDownloadClose":
                Hub?.HideFreeDownloadGames();
                break;
            case "FreeLivesClose":
                Hub?.HideFreeLivesPage();
                break;
            case "freeLivesClaim":
                GameConfigs2015.cliamNow();
                break;
            case "freeLivesDownload":
                GameConfigs2015.downLoadNewGame();
                // The two buttons change places. Both tweens wait 2 seconds and last 0.2, so the
                // download button shrinks while the claim button grows, and the swap is complete
                // 2.2 seconds after the press.
                Hub?.FreeLiveDownLoad.ScaleTo(0, 0.2f, Ease.Linear).After(2);
                Hub?.FreeLiveClaim.ScaleTo(1, 0.2f, Ease.Linear).After(2);
                break;

            case "FBLikeNew":
                FBMainMenu.LikeONFB();
                InitializeParseUser.storeAnlyticsData("Like");
                break;
            case "Twitter":
                FBMainMenu.Instance?.TwitterShare(ShareText, ShareLink("/brevika/tw/"));
                break;
            case "Messanger":
                FBMainMenu.Instance?.FBMessangerShare(ShareText, ShareLink("/brevika/fm"));
                break;
            case "Whatsup":
                FBMainMenu.Instance?.WhatsappShare(ShareText, ShareLink("/brevika/wa"));
                break;

            case "CancelBT":
                // The popup is looked up by its object name; when none is found, the conditional
                // assignment is skipped.
                Stage.Find("UpdatePopup")?.Active = false;
                break;
            case "UpdateBT":
                InitializeParseUser.storeAnlyticsData("updating");
                Links.Open(StorePage);
                break;
        }
    }

    /// <summary>
    /// Hears the same presses as ActInLevel, so the switches of the two need different names:
    /// "Sound_On" here goes to the Hub, while "iSound_On" goes to the level's PopUpNavigator.
    /// </summary>
    static void ActInSettings(string name)
    {
        switch (name)
        {
            // While Maxlevelplayed is set the guard fails, no later case takes the name, and the
            // press does nothing.
            case "Setting_Btn" when !WinningConditions.Maxlevelplayed:
                ButtonSound();
                SettingPageAnim.obj?.ShowSettingPage();
                break;
            case "Setting_Close":
                LController.obj?.ShowPieces();
                CloseSound();
                SettingPageAnim.obj?.HideSettingPage();
                break;
            case "Setting_HomeBT":
                FadeTo(SceneNames.Menu);
                break;
            case "LS_Help":
                SettingPageAnim.obj?.ShowHelp();
                break;
            case "Moregames":
                SettingPageAnim.obj?.ShowMgPage();
                break;
            case "About_Btn":
                CloseSound();
                // SettingPageAnim swaps the two pages itself, hiding the settings before it shows
                // the about page. Closing the about page goes through AboutPage instead.
                SettingPageAnim.obj?.HideSettingPage();
                SettingPageAnim.obj?.ShowAboutPage();
                break;
            case "About_Close":
                AboutPage.obj?.HideAboutPage();
                break;

            // A switch is named after the state that it shows.
            case "Sound_On":
                Hub?.SoundOff();
                break;
            case "Sound_Off":
                Hub?.SoundOn();
                break;
            case "Music_On":
                Hub?.MusicOff();
                break;
            case "Music_Off":
                Hub?.MusicOn();
                break;
            case "Notific_On":
                Hub?.Notific_Off();
                break;
            case "Notific_Off":
                Hub?.Notific_On();
                break;
            case "Hints_On":
                Hub?.HintsOff();
                break;
            case "Hints_Off":
                Hub?.HintOn();
                break;
        }
    }
}
