/*
 * Checks which level file the loader ends up with: the copy in the data folder, the shipped file
 * or a download. The copies hold one level with 7 moves, the shipped file has 120 levels and the
 * download offers 9 moves, so level and move counts tell the sources apart. LevelServer takes the
 * place of the network and counts the requests for the level file.
 */
using System.Net;

namespace Brevika.Tests;

public class LevelLoaderTests
{
    const string Copy = "chocodata.xml";
    const int ShippedLevels = 120;

    static readonly string OneLevel = LevelText.Of(attributes: "moves=7");

    /// <summary>
    /// Each text fails for another reason: cut-off markup, rows of unequal length, a wrong count,
    /// an unreadable attribute and a document type with an outside entity. The last one has a sound
    /// level behind it, so only the declaration can be what rules it out.
    /// </summary>
    public static TheoryData<string> BrokenFiles =>
    [
        "<choco><totallevels",
        LevelText.Of("00/0"),
        LevelText.Of(attributes: "count=2"),
        LevelText.Of(attributes: "usermotivation=nonsense"),
        """<!DOCTYPE choco [<!ENTITY outside SYSTEM "file:///nowhere">]>""" + OneLevel,
    ];

    [Fact]
    public void A_sound_copy_is_preferred_unless_the_loader_is_set_to_the_shipped_file()
    {
        using var game = TestGame.Start(new() { Files = { [Copy] = OneLevel } });
        Assert.Equal(
            (true, 1, 1), (DorvLevelParserXML.GameIsReadyToplay, LevelsController.TotalLevels, GameConfigs2015.TotalLevels));

        DorvLevelParserXML.mee!.isXMLFromResource = true;
        // The sound copy is still in the folder, so only the flag can explain the change to 120
        // levels.
        DorvLevelParserXML.mee.ReadXML();
        Assert.Equal((ShippedLevels, 50), (LevelsController.TotalLevels, LevelsController.TotalChallengeLevels));
        Assert.Equal(ShippedLevels, DorvLevelParserXML.currentLevelVo.totalAvailbleLevels);
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_copy_gives_way_to_the_shipped_file(string text)
    {
        using var game = TestGame.Start(new() { Files = { [Copy] = text } });
        Assert.Equal(ShippedLevels, LevelsController.TotalLevels);
    }

    [Theory]
    [InlineData("https://levels.example", HttpStatusCode.OK, "moves=9", 1, 9)]
    [InlineData("https://levels.example", HttpStatusCode.OK, "moves=x", 1, 7)]
    [InlineData("https://levels.example", HttpStatusCode.NotFound, "moves=9", 1, 7)]
    [InlineData("http://levels.example", HttpStatusCode.OK, "moves=9", 0, 7)]
    [InlineData("", HttpStatusCode.OK, "moves=9", 0, 7)]
    public void Only_a_sound_download_replaces_the_copy(
        string address, HttpStatusCode status, string remote, int requests, int moves)
    {
        var server = new LevelServer(status, LevelText.Of(attributes: remote));
        string settings = $$"""{ "levels": { "server": "{{address}}" } }""";
        using var game = TestGame.Start(new() { Network = server, Files = { [Copy] = OneLevel, ["settings.json"] = settings } });

        // The two ways to start a refresh, the flag and the direct call, must behave alike, hence
        // twice the requests below. A plain http or empty address causes no request at all.
        Refresh(() => GameConfigs2015.ShouldUpdateXML = true);
        Refresh(DorvLevelParserXML.mee!.loadchocodata);
        Assert.Equal(2 * requests, server.Requests);

        void Refresh(Action refresh)
        {
            var before = DorvLevelParserXML.xmlDoc;
            FBMainMenu.IsInternetON = true;
            refresh();
            // A refused download also ends in a newly loaded document, so the wait compares
            // instances and not contents.
            game.UntilAnswered(() => DorvLevelParserXML.xmlDoc != before);
            Assert.Equal(moves, DorvLevelParserXML.xmlDoc!.Level(1).Moves);
            // The file on disk must agree with the document in memory, or the next start would
            // load other levels.
            Assert.Equal(moves, LevelDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, Copy))).Level(1).Moves);
        }
    }

    sealed class LevelServer(HttpStatusCode status, string body) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Other paths get the same answer but are not counted.
            Requests += request.RequestUri!.AbsolutePath == "/bknew.xml" ? 1 : 0;
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
        }
    }
}
