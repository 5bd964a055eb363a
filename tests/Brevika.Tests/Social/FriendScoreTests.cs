/*
 * Takes one level's result through the social features around it: the ranking strip, the
 * beaten-friend screen and the notice sent to that friend. The social network is scripted and
 * gives the player's name, while web requests go to Recorder, which keeps the address for the last
 * check. The level, the scores and the strip are set by hand before the cloud object works through
 * the friends.
 */
namespace Brevika.Tests;

public class FriendScoreTests
{
    [Fact]
    public void Friends_are_ranked_and_the_one_just_overtaken_is_shown_and_notified()
    {
        var web = new Recorder();
        FriendsList strip = null!;
        var setup = new ScriptedNetwork(_ => """{"first_name": "Mary Ann"}""").Setup with { Network = web };
        setup.Files["settings.json"] = """{"social": {"noticeAddress": "https://example.org"}}""";
        using var game = TestGame.In(() =>
        {
            SoundTables.AddLevel();
            var root = InterfaceRoot.Create("Interface");
            strip = SocialKit.FriendsStrip(root, 300, y: -270);
            BeatenFriendScreen.Add(root);
        }, setup).Wait(1);
        var cloud = PlayFabInit.Instance;
        (DorvLevelParserXML.currentLevel, cloud.LocalPlayerData["level7"], cloud.FriendsListInstance) = (7, "500", strip);
        (SliderControlHorizontal.CurrentPlayerLevelScore, SliderControlHorizontal.CurrentPlayerLevelBestScore) = (500, 100);
        cloud.PlayerFBFriends =
            [new() { Name = "Low", LevelScore = 200 }, new() { Name = "Near by", LevelScore = 400 }, new() { Name = "Topmost", LevelScore = 900 }];

        // One call to ask each friend, and one to find that nobody is left.
        for (int round = 0; round < 8; round++)
        {
            (round < 4 ? (Action)cloud.GetFinishedLevels : cloud.GetLevelScore)();
        }

        // The player's 500 falls between 900 and 400, and the strip cuts names to five characters,
        // so "Mary Ann" becomes "Mary " with its space.
        Assert.Equal(["Topmo", "Mary ", "Near ", "Low"], strip.ScrollParent.AllBelow<LevelTile>().Select(tile => tile.NameText.Text));
        Assert.True(LevelComplete.IsFBScoreBeaten);
        LcFBShare.Instance!.Open();
        game.Wait(1).UntilAnswered(() => web.Asked is not null);
        Assert.Contains("Near", game.Texts);
        // The notice carries the player's own name, escaped, and not the name of the friend who
        // receives it.
        Assert.EndsWith("&hisname=Mary%20Ann&hisscore=500&hislevel=7", web.Asked);
    }

    sealed class Recorder : HttpMessageHandler
    {
        public string? Asked { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // AbsoluteUri keeps the escaping, which the test compares; a new response message
            // counts as 200 OK.
            Asked = request.RequestUri!.AbsoluteUri;
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
