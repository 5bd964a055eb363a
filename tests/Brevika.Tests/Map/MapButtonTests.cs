/*
 * Opens the map, taps one button, closes what it opened and checks that the map answers taps and
 * drags again. Cases turns every row of Openers into two runs of the one theory, which looks the
 * row up again by its index. Both tests start from a map at level 2 with challenge 2 and a wait of
 * 7, and the fair is reached from there through ChallengeButton.
 */
using static Brevika.Driver.MapDriver;

namespace Brevika.Tests;

/// <summary>What a player can open from either map closes again, by its own button or by the back key.</summary>
public sealed class MapButtonTests
{
    static readonly Vector2 Sky = new(270, 850);

    /// <summary>The buttons of the map that open something, the close button of what they open, and whether they are on the fair.</summary>
    static readonly (string Opener, string Close, bool OnTheFair)[] Openers =
    [
        ("LivesButton", "GetMoreLifes/Close", false),
        ("CoinsPlus", "Store/Close", false),
        ("SpinWheelBtn", "Spin_Close", false),
        ("PackageButton", "PackageOffer/Close", false),
        ("WeekendButton", "WeekendOffer/Close", false),
        ("UnlimitedLivesButton", "UnlimitedLivesOffer/Close", false),
        ("Profile/Avatar", "PlayerProfile/Close", false),
        ("SettingsButton", "SettingPanel/Close", false),
        ("Level2", "TargetPopup/Close", false),
        ("DailyChallenge", "ChallengeClose", false),
        ("ChallengeList", "ChallengeModePanel/Close", true),
        ("DCLevel 2", "TargetPopup/Close", true),
        ("CoinsPlus", "Store/Close", true),
        ("SettingsButton", "SettingPanel/Close", true),
    ];

    public static TheoryData<int, bool> Cases()
    {
        TheoryData<int, bool> cases = [];
        foreach (int i in Enumerable.Range(0, Openers.Length))
        {
            // Each row runs once with its own close button and once with the back key, so the 14
            // rows make 28 cases.
            cases.Add(i, false);
            cases.Add(i, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_a_map_button_opens_closes_and_gives_the_map_back(int index, bool byBackKey)
    {
        var (opener, close, onTheFair) = Openers[index];
        // This level button is the probe for whether the map takes taps. No row opens it, so it
        // stays independent of the button under test.
        string level = onTheFair ? "DCLevel 1" : "Level1";
        using var game = OpenMap(level: 2, challenge: 2).Wait(7);
        if (onTheFair)
        {
            game.Tap("ChallengeButton").Wait(1);
        }

        // Taken before the drag to 0 that DailyChallenge needs, so that the camera can be brought
        // back to where the probe button was in view.
        float x = MapCamera.X;
        if (opener == "DailyChallenge")
        {
            game.DragMapTo(0);
        }

        game.Tap(opener).Wait(2);
        Assert.False(game.CanTap(level), $"{opener} left the map's buttons open to a tap.");

        (byBackKey ? game.Back() : game.Tap(close)).Wait(2);
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
        Assert.False(LevelsController.Instance!.IsPopupOpened, $"{opener} kept the map still after it closed.");
        game.DragMapTo(x).Until(() => game.CanTap(level), seconds: 2);
        // Moves the finger 150 pixels to the left, from 270 to 120, which must carry the camera
        // more than one unit to the right of x.
        game.Swipe(Sky, Sky with { X = 120 }, frames: 6).Wait(1);
        Assert.True(MapCamera.X > x + 1, $"After {opener} the map no longer follows a drag.");
    }

    [Fact]
    public void The_challenge_switch_answers_a_tap_on_the_top_of_its_tent()
    {
        using var game = OpenMap(level: 2, challenge: 2).Wait(7);
        var tent = Stage.Find("ChallengeButton")!.Child("Icon")!;
        // A tap on the icon's own pixel would pass even if the touch area were too short, so this
        // one lands 39 pixels away from it.
        game.TapAt(TestGame.PixelOf(tent) + new Vector2(0, 39)).Wait(1);
        Assert.Equal("Normal\nMode", Stage.Find("ChallengeButton")!.Get<ChallengeButton>().ButtonText.Text);
    }
}
