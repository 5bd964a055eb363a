/*
 * Checks how the game reads settings.json and what it says about entries it cannot use. Each test
 * hands the file's text to a test game; the warnings are then picked out of the log, or a value is
 * read to see whether its default held. Mistakes in the file end as warnings and defaults, while a
 * read in code that the table of settings does not list makes the next frame throw.
 */
namespace Brevika.Tests;

public class SettingsFileTests
{
    /// <summary>
    /// The names in the order the warning lists them, which is alphabetical; a new top-level
    /// setting has to be added here at its place.
    /// </summary>
    const string Top = "adverts, gamesService, levels, links, promotions, purchases, shareHost, social and store";

    /// <summary>Every setting the game reads, each of the right kind, with the comments and trailing commas the file may have.</summary>
    const string Whole = """
        {
          // Any text is an advert id.
          "adverts": {
            "appId": "a", "appOpen": "b", "interstitial": "c", "rewarded": "d", "rewardedInterstitial": "e", "banner": "f",
            "rectangle": "g", "askConsent": false, "switchesAddress": "",
          },
          "purchases": { "enabled": true },
          "levels": { "server": "https://example.org/levels" },
          "promotions": {
            "moreGames": [{ "picture": "p", "link": "l" }, {}],
            "freeGames": [{ "picture": "p", "package": "k" }],
            "newGame": { "picture": "p", "package": "k" }
          },
          "store": { "address": "https://example.org", "package": "org.example", "publisher": "Example" },
          "links": { "privacy": "https://example.org/privacy" },
          "social": { "probeAddress": "", "noticeAddress": "", "pageAddress": "", "pushToken": "t" },
          "shareHost": "https://example.org/",
          "gamesService": { "leaderboard": "board", "achievements": ["one", "two"] }
        }
        """;

    /// <summary>
    /// Each row pairs the text of a file with the warnings it must cause, in the order of the
    /// entries in the file. An empty list means that nothing may be reported. Where a name is
    /// repeated, the value that was overridden is not checked: "shareHost": 1 brings no complaint
    /// about its kind, and of the two store addresses just the number 2 is named.
    /// </summary>
    public static TheoryData<string, string[]> Files => new()
    {
        { Whole, [] },
        {
            """{"adverts": {"appId": 5, "askConsent": "maybe"}, "purchases": {"enabled": "no"}}""",
            [
                "\"adverts.appId\" should be a text, not the number 5; the default is used.",
                "\"adverts.askConsent\" should be true or false, not the text \"maybe\"; the default is used.",
                "\"purchases.enabled\" should be true or false, not the text \"no\"; the default is used.",
            ]
        },
        {
            """{"purchase.enabled": false, "purchase": {"enabled": false}, "purchases.enabled": false}""",
            [
                $"\"purchase.enabled\" is not a setting the game reads; it is ignored. Beside it the game reads {Top}.",
                $"\"purchase\" is not a setting the game reads; it is ignored. Beside it the game reads {Top}.",
                "\"purchases.enabled\" is not read as one name; a dot steps into an object, so write it as \"purchases\": { \"enabled\": … }. It is ignored.",
            ]
        },
        {
            """{"adverts": {"apId": "x", "banner": "b"}, "promotions": {"newGame.picture": "p"}}""",
            [
                "\"adverts.apId\" is not a setting the game reads; it is ignored. Beside it the game reads appId, appOpen, askConsent, "
                    + "banner, interstitial, rectangle, rewarded, rewardedInterstitial and switchesAddress.",
                "\"promotions.newGame.picture\" is not read as one name; a dot steps into an object, so write it as "
                    + "\"newGame\": { \"picture\": … }. It is ignored.",
            ]
        },
        {
            """
            {"promotions": {"moreGames": [{"picture": 1, "lnk": "x"}, "a"], "freeGames": {}, "newGame": "x"},
             "gamesService": {"leaderboard": ["x"], "achievements": ["a", 2, null]}, "social": true}
            """,
            [
                "\"promotions.moreGames[0].picture\" should be a text, not the number 1; the default is used.",
                "\"promotions.moreGames[0].lnk\" is not a setting the game reads; it is ignored. Beside it the game reads link and picture.",
                "\"promotions.moreGames[1]\" should be an object with link and picture, not the text \"a\"; its keys keep their defaults.",
                "\"promotions.freeGames\" should be a list of objects with package and picture, not an object; the default is used.",
                "\"promotions.newGame\" should be an object of settings, not the text \"x\"; the settings in it keep their defaults.",
                "\"gamesService.leaderboard\" should be a text, not a list; the default is used.",
                "\"gamesService.achievements[1]\" should be a text, not the number 2; the default is used.",
                "\"gamesService.achievements[2]\" should be a text, not null; the default is used.",
                "\"social\" should be an object of settings, not true; the settings in it keep their defaults.",
            ]
        },
        {
            """{"shareHost": 1, "shareHost": "x", "purchase": 1, "purchase": 2, "store": {"address": 1}, "store": {"address": 2}}""",
            [
                "\"shareHost\" is given more than once; only the last is read.",
                $"\"purchase\" is not a setting the game reads; it is ignored. Beside it the game reads {Top}.",
                "\"store\" is given more than once; only the last is read.",
                "\"store.address\" should be a text, not the number 2; the default is used.",
            ]
        },
        { "[1]", ["the file should hold an object of settings, not a list; every setting keeps its default."] },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_setting_that_is_not_read_is_named_once_in_the_log(string settings, string[] warnings)
    {
        using var game = TestGame.Start(new() { Files = { ["settings.json"] = settings } });

        // Keeps the part of each matching line after "settings.json: ", without the carriage
        // return that a split on '\n' can leave behind. Comparing the whole array makes an extra,
        // missing, repeated or reordered warning fail the test.
        string[] named = [.. game.LogText().Split('\n').Where(line => line.Contains("warning: settings.json"))
            .Select(line => line[(line.IndexOf("settings.json: ", StringComparison.Ordinal) + "settings.json: ".Length)..].TrimEnd('\r'))];
        Assert.Equal(warnings, named);
    }

    [Fact]
    public void A_read_that_the_table_does_not_list_is_a_fault_of_the_game()
    {
        using var game = TestGame.Bare(setup: new() { Files = { ["settings.json"] = """{"n": "x", "l": [{"x": 1}]}""" } });
        // Checks the file against a small table made for this test: "n" is a number and "l" a list
        // of objects with a text "x". The file holds the wrong kind for both, so the reads below
        // give 0 and the empty text.
        Host.Settings.Check([SettingKey.Number("n"), SettingKey.Objects("l", SettingKey.Text("x"))]);
        Assert.Equal((0f, ""), (Host.Settings.GetNumber("n"), Host.Settings.GetList("l")[0].GetString("x")));
        // This frame must pass without throwing, since a wrong kind in the file is a warning and
        // not a fault of the game.
        game.Frames(1);
        Assert.Contains("\"n\" should be a number, not the text \"x\"; the default is used.", game.LogText());
        Assert.Contains("\"l[0].x\" should be a text, not the number 1; the default is used.", game.LogText());

        // Three ways to miss the table: "n" is listed but as a number, "x" is listed but as a
        // text, and "m" is not listed at all.
        Action[] unlisted = [() => Host.Settings.GetString("n"), () => Host.Settings.GetList("l")[0].GetBool("x"), () => Host.Settings.GetString("m")];
        foreach (var read in unlisted)
        {
            // The read itself returns and the fault shows in the next frame, so each read gets a
            // frame of its own; otherwise one exception could stand for several reads.
            read();
            Assert.Throws<InvalidOperationException>(() => game.Frames(1));
        }
    }

    /// <summary>
    /// Purchases are open by default. A text in place of true or false, a misspelt name and a
    /// dotted name are all passed over, so the store stays open. In the last row the later
    /// "purchases" object replaces the earlier one, and its valid false closes the store.
    /// </summary>
    [Theory]
    [InlineData("""{"adverts": {"appId": 5, "askConsent": "maybe"}, "purchases": {"enabled": "no"}}""", true)]
    [InlineData("""{"purchase": {"enabled": false}, "purchases.enabled": false}""", true)]
    [InlineData("""{"purchases": {"enabled": 1}, "purchases": {"enabled": false}}""", false)]
    public void A_value_passed_over_leaves_its_default(string settings, bool open)
    {
        using var game = TestGame.Start(new() { Files = { ["settings.json"] = settings } });
        // A non-empty text for the first product is taken as the sign that the store is open.
        Assert.Equal(open, game.Store.GetString(Purchaser.Products[0].Product.Id) != "");
    }
}
