/*
 * Exercises the level map itself: the progress it shows, how it scrolls, its gift boxes, friends'
 * markers, the walk to the next level and the scenery behind it. Tests prepare saved progress
 * through OpenMap or TestSetup, act by tap, drag or a direct call on LevelsController, and then
 * compare buttons, camera and store. Stars are kept as a string with one digit per level, and
 * unlocked progress as the number of the highest open level. Several tests write to the store
 * after the map has opened, to show that a running map takes up the change.
 */
using static Brevika.Driver.MapDriver;

namespace Brevika.Tests;

public sealed class JourneyTests
{
    /// <summary>
    /// The screen point where the drag tests press. They change X alone, so their movements are
    /// purely horizontal.
    /// </summary>
    static readonly Vector2 Sky = new(270, 850);

    static LevelsController Map => LevelsController.Instance!;

    /// <summary>
    /// Finds the open levels by the picture on their buttons, so the tests compare what the player
    /// sees and not the saved number.
    /// </summary>
    static IEnumerable<int> OpenLevels =>
        Map.Levels.Where(button => button.LevelIcon!.Picture == Map.levelsLockSprite[0]).Select(button => button.CurrentLevelNo);

    [Fact]
    public void The_map_shows_the_saved_progress_and_survives_a_damaged_stars_string()
    {
        using var game = OpenMap(level: 35, stars: "31x9");

        Assert.Equal(Enumerable.Range(1, 35), OpenLevels);
        // In "31x9" the x is no digit and 9 is more than a level can have, so both count as 0
        // stars: 3, 1, 0, 0.
        Assert.Equal([3, 1, 0, 0, 0], Map.Levels.Take(5).Select(button => button.Stars.Count(star => star.Active)));
        Assert.Equal("Level35", Map.ProfilePic.Parent!.Name);
        Assert.Equal(Map.ProfilePic.X, MapCamera.X, 0.1f);
        // The damaged characters stay in the store; the string is merely filled up with zeros to
        // one digit per level.
        Assert.Equal("31x9".PadRight(LevelsController.TotalLevels, '0'), game.Store.GetString(StoreManager.levelstarsStr));
        // The array has to run from left to right along the map.
        Assert.Equal(Map.levels, Map.levels.OrderBy(button => button.X));
        Assert.Equal(3, Map.pieces.Count(piece => piece.Active));
    }

    /// <summary>Around the theme's first and last levels, where the signs and gift boxes stand, and on the fair.</summary>
    public static TheoryData<int, int> Rests()
    {
        TheoryData<int, int> rests = [];
        foreach (int level in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 29, 30, 31, 32, 60, 61, 90, 91, 119, 120])
        {
            // A challenge of 0 means that the normal map is tested, with the marker on the given
            // level.
            rests.Add(level, 0);
        }

        foreach (int challenge in (int[])[1, 2, 3])
        {
            rests.Add(3, challenge);
        }

        return rests;
    }

    [Theory]
    [MemberData(nameof(Rests))]
    public void Where_the_map_stands_on_a_level_no_text_on_it_stands_half_under_a_side_button(int level, int challenge)
    {
        // Zero is just this test's sign for the normal map, so OpenMap is given at least challenge
        // 1.
        using var game = OpenMap(level, challenge: Math.Max(challenge, 1)).Wait(2);
        if (challenge > 0)
        {
            game.Tap("ChallengeButton").Wait(3);
        }

        // Collects the screen boxes of the graphics below each active side button, since a button
        // may consist of several pictures and labels.
        var buttons = SettingPanel.Instance!.LevelSelectionLeftButtons.Concat(SettingPanel.Instance.LevelSelectionRightButtons)
            .Where(button => button.IsActiveInScene).SelectMany(button => button.AllBelow<Graphic>()).Select(OnScreen).ToList();
        // Keeps the labels that a player could read on the map: running, not empty, drawn by a
        // Camera and more than 1% visible. Those that lie under a side button are reported by
        // their text.
        var hidden = Stage.FindAll<Label>()
            .Where(label => label.IsRunning && label.Text != "" && View.Of(label.Owner) is Camera && Seen(label) > 0.01f)
            .Where(label => buttons.Any(button => Covered(OnScreen(label), button))).Select(label => label.Text);
        Assert.Empty(hidden);

        // The buttons are round, so a box's corner may touch a text without hiding any of it.
        static bool Covered(Box text, Box button) => text.Intersect(button) is { Width: > 4, Height: > 4 };

        // Multiplies the label's own alpha by the opacity of its node and of each node above it. A
        // full label under nodes of 0.1 and 0.05 comes to 0.005 and is ignored.
        static float Seen(Label label)
        {
            float alpha = label.Alpha;
            for (var node = label.Owner; node is not null; node = node.Parent)
            {
                alpha *= node.Opacity;
            }

            return alpha;
        }
    }

    /// <summary>
    /// Converts two opposite corners and sorts them again with Min and Max, so the box is valid
    /// whichever way the screen's axes run against the world's.
    /// </summary>
    static Box OnScreen(Graphic graphic)
    {
        var view = View.Of(graphic.Owner)!;
        var (a, b) = (view.ToScreen(new(graphic.Bounds.Min, 0)), view.ToScreen(new(graphic.Bounds.Max, 0)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void Scenery_fills_the_screen_from_one_end_of_each_map_to_the_other()
    {
        using var game = OpenMap();
        Sweep();
        Assert.True(game.Texts.Contains("0/90"), "The last gift box is in reach.");
        game.Tap("ChallengeButton");
        Sweep();
        Assert.True(game.CanTap($"DCLevel {LevelsController.TotalChallengeLevels}"));

        void Sweep()
        {
            // Drags on in steps of 3 until a drag no longer moves the camera, which means the end
            // is reached. NaN is unequal to every number, so the loop always runs at least once.
            for (float last = float.NaN, x = -20; last != MapCamera.X; x = MapCamera.X + 3)
            {
                last = MapCamera.X;
                game.DragMapTo(x);
                var camera = MapCamera.Get<Camera>();
                var scenery = Stage.FindAll<CurvedPath>().Where(cut => camera.Sees(cut.Owner))
                    .Select(cut => cut.Owner.Get<Sprite>().Bounds).ToList();
                // Checks one corner, the centre and the opposite corner. Each must lie inside the
                // bounds of some piece of scenery in view.
                foreach (var corner in (Vector2[])[Vector2.Zero, VirtualScreen.Area.Centre, VirtualScreen.Area.Max])
                {
                    Assert.True(scenery.Exists(cut => cut.Contains(camera.FromScreen(corner))), $"A hole at x {MapCamera.X}");
                }
            }
        }
    }

    [Fact]
    public void Winning_the_last_level_opens_no_spare_button_on_either_map()
    {
        using var game = TestGame.Start();
        // Winning the last level leaves the saved number one past the end: 26 with 25 levels and
        // 13 with 12 challenges. The totals are lowered before the map loads.
        game.Store.SetInt(StoreManager.levelsUnlockedStr, 26);
        game.Store.SetInt(StoreManager.levelsUnlockedDaillyChallenge, 13);
        (LevelsController.TotalLevels, LevelsController.TotalChallengeLevels) = (25, 12);
        game.GoTo(SceneNames.Map).UntilCurtainIsUp().Tap("Level26").Wait(1).Tap("ChallengeButton").Tap("DCLevel 13").Wait(1);

        // The map has 30 buttons for 25 levels, so spare buttons exist, but the open ones must end
        // at 25.
        Assert.Equal((30, 25), (Map.Levels.Length, OpenLevels.Max()));
        Assert.Equal(
            ("Level25", "DCLevel 12"), (Map.ProfilePic.Parent!.Name, DailyChallengeController.Instance!.Profile.Parent!.Name));
        Assert.Null(BackButton.CurrentPopup);
        // The limit applies to the display; the saved 13 is left as it was.
        Assert.Equal(13, SavedProgress.HighestChallenge());
    }

    [Fact]
    public void A_drag_follows_the_finger_then_glides_and_stops_at_the_end()
    {
        using var game = OpenMap(level: 15).Wait(3);
        float start = MapCamera.X;
        game.Press(Sky).MovePointer(Sky with { X = 170 });
        // The finger moved 100 pixels to the left, from 270 to 170, and the camera goes 1.3 to the
        // right, so the ground stays under the finger.
        Assert.Equal(start + 1.3f, MapCamera.X, 0.01f);

        game.Release(Sky with { X = 170 });
        // The frame of the release already glides by 95% of the last step: 1.3 * 0.95 = 1.235 on
        // top of the 1.3.
        Assert.Equal(start + 1.3f + 1.3f * 0.95f, MapCamera.X, 0.01f);

        // A 500-pixel swipe within one frame is fast enough to overrun the start of the map, so
        // the camera must stop exactly at MinVal.
        game.Swipe(Sky with { X = 20 }, Sky with { X = 520 }, frames: 1).Wait(2);
        Assert.Equal(Map.MinVal, MapCamera.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_holds_the_map_and_a_release_under_it_is_not_missed(bool challengeMap)
    {
        using var game = OpenMap(level: 15, challenge: 15);
        if (challengeMap)
        {
            game.Tap("ChallengeButton");
        }

        // The press begins on the free map, but the release happens under the store. If the map
        // missed it, the later pointer movement without a press would still drag the camera.
        game.Press(Sky).Frames(2);
        Store.Instance!.OpenStore();
        float held = MapCamera.X;
        game.MovePointer(Sky with { X = 100 }).Release(Sky with { X = 100 }).Wait(1).Back().Wait(1)
            .MovePointer(Sky with { X = 400 }).Wait(1);

        Assert.False(Map.IsPopupOpened);
        Assert.Equal(held, MapCamera.X);
    }

    [Fact]
    public void A_gift_box_opens_at_ninety_stars_and_pays_once_for_good()
    {
        // The first thirty levels hold 30 * 3 = 90 stars, the next thirty 29 * 3 + 2 = 87 + 2 =
        // 89, one short of a gift.
        string stars = new string('3', 30) + new string('3', 29) + "2";
        // The saved "11#" contains "1#" but stands for another box. Box 1 must therefore still
        // pay, and a plain search for its text would wrongly find it paid.
        using var game = OpenMap(31, stars, save: saved => saved["CoinsAddedGift"] = "11#").DragMapTo(53);
        int coins = StoreManager.SHOWCOINS();
        game.Tap("Claim").Tap("Claim").Wait(2);

        Assert.Equal((coins + 100, "11#1#"), (StoreManager.SHOWCOINS(), game.Store.GetString("CoinsAddedGift")));
        // A restart shows that the claim is kept in the store and not just in memory.
        game.Restart(scene: SceneNames.Map).UntilCurtainIsUp().DragMapTo(53);
        Assert.Equal((true, false), (game.Texts.Contains("90/90"), game.CanTap("Claim")));
        game.DragMapTo(119);
        Assert.Equal((true, false), (game.Texts.Contains("89/90"), game.CanTap("Claim")));
    }

    [Fact]
    public void A_gift_box_counts_only_the_levels_that_the_level_file_has()
    {
        string shipped = Assets.ReadText("levels/chocodata.xml")!;
        // If the text to replace were not found, the count would stay at 120 and the first value
        // of the assert below would fail.
        string shorter = shipped.Replace("""<totallevels count="120" """, """<totallevels count="25" """);
        var setup = new TestSetup
        {
            Save = { [StoreManager.levelsUnlockedStr] = 25, [StoreManager.levelstarsStr] = new string('3', 30) },
            Files = { ["chocodata.xml"] = shorter },
        };
        using var game = TestGame.In(SceneNames.Map, setup).UntilCurtainIsUp().DragMapTo(53);

        // The save holds 30 threes, but just 25 levels exist: 25 * 3 = 75 stars, too few to claim.
        Assert.Equal((25, true, false), (LevelsController.TotalLevels, game.Texts.Contains("75/90"), game.CanTap("Claim")));
    }

    [Fact]
    public void Coming_back_without_lives_opens_the_lives_shop_and_the_next_visit_records_the_boosters()
    {
        using var game = TestGame.Start(new() { Save = { [StoreManager.levelsUnlockedStr] = 100 } });
        LevelFail.OpenBuyLivesPopup = true;
        game.GoTo(SceneNames.Map).UntilCurtainIsUp();
        Assert.True(BuyLives.Instance!.IsCurrent);
        // The visit that opens the shop leaves the boosters unrecorded. The next one, which has no
        // popup to show, records them.
        Assert.DoesNotContain(StoreManager.BoosterUnlockStrings, game.Store.Has);

        game.GoTo(SceneNames.Map).UntilCurtainIsUp();
        Assert.Null(BackButton.CurrentPopup);
        Assert.All(StoreManager.BoosterUnlockStrings, key => Assert.Equal(1, game.Store.GetInt(key)));
    }

    [Theory]
    [InlineData(false, "Level 4", 4)]
    [InlineData(true, "Level 2", 1002)]
    public void Asked_for_the_next_level_the_marker_walks_there_and_its_popup_opens(bool challenge, string title, int level)
    {
        // The map opens with level 3 as the highest and gets its new progress and the request
        // afterwards, so the marker has a way to walk.
        using var game = TestGame.In(SceneNames.Map, new() { Save = { [StoreManager.levelsUnlockedStr] = 3 } }).Frames(2);
        game.Store.SetInt(StoreManager.levelsUnlockedStr, 4);
        game.Store.SetInt(StoreManager.levelsUnlockedDaillyChallenge, 2);
        (LevelsController.IsNextClicked, LevelsController.IsChallengeMode) = (true, challenge);
        game.Until(() => game.CanTap("TargetPopup/Play"));

        var button = (challenge ? DailyChallengeController.Instance!.Profile : Map.ProfilePic).Parent!.Get<LoadLevel>();
        // The remainder by 1000 turns 1002 into button 2 and leaves 4 as it is.
        Assert.Equal((level % 1000, Map.levelsLockSprite[0]), (button.CurrentLevelNo, button.LevelIcon!.Picture));
        Assert.Equal((level, false), (DorvLevelParserXML.currentLevel, LevelsController.IsNextClicked));
        Assert.Contains(title, game.Texts);
    }

    [Fact]
    public void Friends_stand_one_to_a_level_and_never_on_the_players_own()
    {
        // The first entry that fits wins. The marker for a takes level 2, so b cannot stand there;
        // 5 is the player's own; a is already placed when 3 comes; 0 and 9999 have no button; b
        // then finds room on 4.
        using var game = OpenMap(level: 5);
        (string Id, int Level)[] friends = [("a", 2), ("b", 2), ("c", 5), ("a", 3), ("d", 0), ("e", 9999), ("b", 4)];
        PlayFabInit.Instance.PlayerFBFriends =
            [.. friends.Select(friend => new PlayFabFBFriend { FacebookID = friend.Id, LevelsFinished = friend.Level })];
        Map.ShowFriendsProfiles();
        // The second call must not add a second set of markers.
        Map.ShowFriendsProfiles();

        Assert.Equal(["Level2", "Level4"], TestGame.Named("FriendProfile").Select(marker => marker.Parent!.Name));
    }

    [Fact]
    public void Merged_cloud_progress_shows_at_once_with_its_stars()
    {
        using var game = OpenMap(level: 2, stars: "1");
        // The store is changed under the open map as a merge would do it, and SetUpLevelsWithFB
        // has to read it again.
        game.Store.SetInt(StoreManager.levelsUnlockedStr, 4);
        game.Store.SetString(StoreManager.levelstarsStr, "323");
        Map.SetUpLevelsWithFB();

        // Level 4 is open but has no digit in "323", so it shows no stars.
        Assert.Equal([3, 2, 3, 0], Map.Levels.Take(4).Select(button => button.StarsGot));
        Assert.Equal("Level4", Map.ProfilePic.Parent!.Name);
    }

    [Fact]
    public void The_hidden_level_entry_accepts_only_levels_that_exist()
    {
        using var game = OpenMap();
        Assert.False(game.CanTap("LevelInput"));
        // The entry is hidden in normal play, so the test switches its parent on before using it.
        Map.LevelInput!.Owner.Parent!.Active = true;
        // Refused are an empty text, zero, a text that is no number, a challenge's number and the
        // first number after the last level.
        foreach (string refused in (string[])["", "0", "x", "1001", $"{LevelsController.TotalLevels + 1}"])
        {
            Map.LevelInput.Text = refused;
            game.Tap("Go").Wait(1);
            Assert.Equal(SceneNames.Map, Stage.SceneName);
        }

        Map.LevelInput.Text = "";
        game.Tap("LevelInput").Type("7").Tap("Go").UntilScene(SceneNames.Level);
        Assert.Equal(7, DorvLevelParserXML.currentLevel);
    }

    [Theory]
    [InlineData(250, 0, 0, 0)]
    [InlineData(2150, 0, 1, 0.5f)]
    [InlineData(4430, 1, 2, 0.5f)]
    [InlineData(6520, 2, 0, 0.25f)]
    [InlineData(8000, 2, 0, 1)]
    public void The_background_blends_from_band_to_band_with_the_holders_height(float y, int from, int to, float share)
    {
        using var game = OpenMap();
        Map.LevelsCamera.LocalY = y;
        game.Frames(1);
        // A share of 0 is the pure first colour and 1 the pure second. The last band leads from
        // colour 2 back to colour 0 and stays there at greater heights.
        Assert.Equal(Colour.Lerp(Map.BGColors[from], Map.BGColors[to], share), Map.BG.Tint);
    }

    [Theory]
    [InlineData(false, "000222111000")]
    [InlineData(true, "109876543210")]
    public void Scroll_blocks_stack_downwards_and_only_those_at_the_holder_stay_active(bool inTens, string templates)
    {
        using var game = OpenMap();
        var column = Stage.Add("Column");
        var blocks = column.Add(new CreateScrollElements
        {
            scrollParent = column,
            Is_LevelBGs = inTens,
            ElementPrefabs = [.. Enumerable.Range(0, 10).Select(i => new Template($"{i}", _ => { }))],
        });
        blocks.PopulateList(0);
        game.Wait(1);

        // Read from the end, which is the bottom block, the names show the pattern: one template
        // after another, starting again at 0 after 9, or three blocks each of 0, 1 and 2 before 0
        // returns.
        Assert.Equal(templates, string.Concat(blocks.instantiatedObj.Select(block => block.Name)));
        // The last block lies at 0 and the one before it 760 higher; these two are also the ones
        // that stay active.
        Assert.Equal((760, 0), (blocks.instantiatedObj[^2].Y, blocks.instantiatedObj[^1].Y));
        Assert.Equal(blocks.instantiatedObj[^2..], blocks.instantiatedObj.Where(block => block.Active));
    }
}
