/*
 * Photographs the pages for friends, requests, gifts and the player's profile. Each series starts
 * its own game and signs in through SocialSheet where the pages call for it, so that step has to
 * stay ahead of them. Between pictures, Back closes the current page. Pages are reached by taps
 * where possible in the map and menu series, while the first series calls FBMainMenu and other
 * objects directly.
 */
namespace Brevika.Tools;

sealed class SocialShots : ShotList
{
    public SocialShots()
    {
        AddSeries("social", snap =>
        {
            using var game = TestGame.In(SceneNames.Map).Wait(2);
            var hub = FBMainMenu.Instance!;
            // Brings up the sign-in sheet, which is confirmed below before the friends popup is
            // opened.
            hub.LoginEventHandler();
            game.Wait(1);
            snap("log-in");
            game.Tap("SocialSheet/Confirm").Wait(3);
            hub.OpenPopup();
            game.Wait(2).Tap("Friend");
            snap("friends");
            game.Back().Wait(1);
            // OpenPopup is the same call as for the friends list; this flag, set beforehand,
            // selects the invitation.
            hub.ShowInvitePopup = true;
            hub.OpenPopup();
            game.Wait(2);
            snap("invite");
            game.Back().Wait(1);
            hub.ShowRequests();
            game.Wait(2);
            snap("requests");
            game.Back().Wait(1);
            CustomToastPopup.Instance!.Show("Would you like a rematch?", true, true, CustomToastPopup.REMATCH);
            game.Wait(1);
            snap("question");
            game.Back().Wait(1);
            (SliderControlHorizontal.beatedPersonName, SliderControlHorizontal.beatedScore) = ("Poppy Lane", "18400");
            (SliderControlHorizontal.beatedPic, SliderControlHorizontal.CurrentPlayerLevelScore) = (hub.GetProfilePic("101"), 21650);
            // The name, score and picture of the beaten friend are put in static fields above,
            // before the screen is built and opened. It must be built before LcFBShare.Instance is
            // used.
            Stage.Build(() => BeatenFriendScreen.Add(InterfaceRoot.Create("Over", 120)));
            LcFBShare.Instance!.Open();
            game.Wait(2);
            snap("beaten");
        });
        AddSeries("social-map", snap =>
        {
            // Starts with 2 lives in the save for the lives pages photographed at the end of the
            // series.
            using var game = TestGame.In(SceneNames.Map, new() { Save = { ["GameLifes"] = 2 } }).Wait(6);
            game.Tap("SettingsButton").Wait(1).Tap("AboutButton").Wait(1);
            snap("about");
            game.Tap("Twitter").Wait(1.5f);
            snap("copied");
            // The parent's name in "AboutSlide/Back" says which Back button is meant. Connecting
            // happens here, so the inbox and the pages after it are seen signed in.
            game.Tap("AboutSlide/Back").Tap("InboxButton").Tap("Invitation/Connect").Tap("SocialSheet/Confirm").Wait(2);
            game.Tap("SettingsButton").Wait(1).Tap("InboxButton").Wait(1);
            snap("inbox");
            game.Back().Tap("Level1").Wait(3);
            snap("level-start");
            game.Back().Wait(1).Tap("LivesButton").Wait(2);
            snap("lives");
            game.Tap("GetLivesButton").Wait(2);
            snap("lives-friends");
        });
        AddSeries("social-menu", snap =>
        {
            using var game = TestGame.In(SceneNames.Menu).Tap("SettingsButton").Wait(1);
            // Signs in first, so the settings picture and the requests page show the connected
            // state.
            game.Tap("ConnectButton").Tap("SocialSheet/Confirm").Wait(2);
            snap("settings");
            game.Tap("SettingsPage/Requests").Wait(1).Tap("Gifts").Wait(1);
            snap("gifts");
            game.Back().Wait(1).Tap("AboutButton").Wait(1);
            snap("about");
        });
        AddSeries("profile", snap =>
        {
            using var game = TestGame.In(SceneNames.Map).Tap("Avatar").Wait(2);
            snap("page");
            game.Tap("ChangePicture").Wait(1);
            snap("pictures");
            // Chooses a picture before opening the card, so the card is photographed after that
            // choice.
            game.Tap("Choice1").Tap("PlayerProfile/Rank").Wait(2);
            snap("card");
        });
    }
}
