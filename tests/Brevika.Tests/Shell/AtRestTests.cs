/*
 * Measures how many bytes the test's own thread allocates per frame while a screen rests. The
 * table pairs a screen's name with a way to open it and a check that it shows; Names feeds the
 * keys to the test, which looks the pair up again. The screen is opened, left to settle, measured
 * for 20 seconds and only then checked.
 */
using static Brevika.Driver.MapDriver;

namespace Brevika.Tests;

/// <summary>A screen that the player leaves alone keeps moving, and that must not keep the collector busy.</summary>
public sealed class AtRestTests
{
    const int MostBytesAFrame = 16;

    /// <summary>Every kind of screen that can rest, as a player reaches it, and what shows that it is there.</summary>
    static readonly Dictionary<string, (Func<TestGame> Open, Func<TestGame, bool> Shows)> Screens = new()
    {
        ["menu"] = (() => TestGame.In(SceneNames.Menu), game => game.CanTap("Play")),
        ["map at 1"] = (() => OpenMap(1), game => game.CanTap("Level1")),
        ["map at 31"] = (() => OpenMap(31), game => game.CanTap("Level31")),
        ["map at 61"] = (() => OpenMap(61), game => game.CanTap("Level61")),
        ["map at 91"] = (() => OpenMap(91), game => game.CanTap("Level91")),
        ["fair"] = (() => OpenMap(2, challenge: 2).Wait(2).Tap("ChallengeButton"), game => game.CanTap("DCLevel 2")),
        ["settings"] = (() => OpenMap(2).Wait(2).Tap("SettingsButton"), game => game.CanTap("SettingPanel/Close")),
        ["wheel"] = (() => OpenMap(2).Wait(2).Tap("SpinWheelBtn"), game => game.CanTap("Spin_Close")),
        ["lives"] = (() => OpenMap(2).Wait(2).Tap("LivesButton"), game => game.CanTap("GetMoreLifes/Close")),
        ["shop"] = (() => OpenMap(2).Wait(2).Tap("CoinsPlus"), game => game.CanTap("Store/Close")),
        ["board with a hint"] = (() => TestGame.OnBoard(TestGame.Dealt(9, 9)), game => game.Manager.HintShown),
        ["level 12 with its cast"] = (() => TestGame.OnLevel(12), game => game.Manager.HintShown),
    };

    /// <summary>
    /// Only the names are passed on, so a failing case is reported by a readable word instead of a
    /// pair of delegates.
    /// </summary>
    public static TheoryData<string> Names() => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_screen_at_rest_makes_next_to_no_garbage(string screen)
    {
        var (open, shows) = Screens[screen];
        // The 15 seconds keep opening animations and first-time allocations out of the
        // measurement.
        using var game = open().Wait(15);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(20);
        // Whole-number division drops the fraction: an average of 16.9 bytes becomes 16 and
        // passes.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (20 * Engine.StepsPerSecond);
        // This comes after the measurement, so that the check's own garbage isn't counted and a
        // screen that has gone in the meantime fails.
        Assert.True(shows(game), $"{screen} is not showing.");
        Assert.True(perFrame <= MostBytesAFrame, $"{screen} at rest makes {perFrame} bytes of garbage a frame.");
    }
}
