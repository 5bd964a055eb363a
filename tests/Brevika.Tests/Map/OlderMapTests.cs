/*
 * Stands older map parts on the live map, or on a bare stage or a level, and checks what they do
 * there. AddOlderButton and AddCarousel build the parts that several tests need, and the other
 * tests assemble theirs inline from templates. The parts work through shared static objects such
 * as TargetBoard.obj, LController.obj and LevelsController.Instance, so a game has to be open
 * before a part is added.
 */
using static Brevika.Driver.MapDriver;

namespace Brevika.Tests;

/// <summary>The parts of the older maps, which the live one does not open. Each is stood on the live map for its test.</summary>
public sealed class OlderMapTests
{
    static readonly Vector2 Sky = new(270, 850);

    [Fact]
    public void An_older_button_opens_the_older_board_which_arms_a_booster_and_plays_that_level()
    {
        // The fourth digit of the stars is 2, so the board for level 4 must show its second star
        // and not its third.
        using var game = OpenMap(level: 9, stars: "1112");
        StoreManager.SetBoosters(3, 2);
        AddOlderButton(4, x: -1);
        AddOlderButton(10, x: 1);
        game.Tap("Older10").Wait(1);
        // Level 10 lies beyond level 9, where this map stands, so its button must not bring up the
        // board.
        Assert.False(game.CanTap("TR_Play"));

        game.Tap("Older4").Wait(2);
        var hub = TargetBoard.obj!;
        Assert.Equal(("Level 4", true, false), (hub.levelno_text.Text, hub.star2.Active, hub.star3.Active));
        // Taps on the same button switch the booster on, off and on again. The stored value and
        // the tick must agree after each tap, and the booster is left armed when play begins.
        foreach (int armed in (int[])[1, 0, 1])
        {
            game.Tap("HR_Power/Plus").Wait(1);
            Assert.Equal((armed, armed == 1), (StoreManager.isBooster3_selected, SelectedBoosterAnim.obj!.RightMark_H.Active));
        }

        // Both boards must hold the very same object, so that what the older one arms is also what
        // the live one hands on.
        Assert.NotNull(TargetPopup.PregameValues);
        Assert.Same(TargetBoard.PregameValues, TargetPopup.PregameValues);
        game.Tap("TR_Play").UntilScene(SceneNames.Level);
        Assert.Equal(4, DorvLevelParserXML.currentLevel);
    }

    [Fact]
    public void An_older_challenge_button_counts_from_999_and_opens_the_board_as_the_page_closes()
    {
        using var game = OpenMap(level: 9, challenge: 3);
        AddOlderButton(3, x: 0, challenge: true);
        game.Tap("Older3").Wait(2);

        // The level to load is 999 + 3 = 1002, while the board still shows the player the plain
        // number 3.
        Assert.Equal((1002, "Level 3"), (DorvLevelParserXML.currentLevel, TargetBoard.obj!.levelno_text.Text));
    }

    [Fact]
    public void The_carousel_numbers_its_themes_and_snaps_to_the_nearest_after_a_swipe()
    {
        using var game = OpenMap(level: 15);
        var carousel = AddCarousel();
        carousel.InstantiateLevels();
        game.Frames(1);
        // Themes count from 0 and hold ten levels each, so level 15 falls in theme (15 - 1) / 10 =
        // 1. The middle slot must show it, with the profile picture on that level's button.
        Assert.Equal(
            ("Theme_1", "Level15"), (carousel.ThemeParents[1].Children[0].Name, LevelsController.Instance!.ProfilePic.Parent!.Name));

        // A pixel is a hundredth of the path. A swipe past its end turns one theme only, and none lies before the first.
        foreach (var (pixels, theme) in ((int, int)[])[(5, 1), (-11, 2), (11, 1), (200, 0), (30, 0)])
        {
            // From theme 1, 5 pixels are too few to turn, 11 to the left turn to 2 and 11 to the
            // right go back to 1. Then 200 to the right reach only 0, and 30 more stay there.
            game.Swipe(Sky, Sky + new Vector2(pixels, 0)).Wait(1);
            carousel.ResetThemes();
            // Single also fails if the theme shown before is still in the middle slot beside the
            // new one.
            Assert.Equal($"Theme_{theme}", carousel.ThemeParents[1].Children.Single().Name);
        }

        var turn = carousel.StartSteps(carousel.TurnTo(1));
        game.Until(() => turn.IsDone).Frames(2);
        // ResetThemes is not called after this turn, so the middle slot is still at the left end
        // of its path, 7.15 from where it was built.
        Assert.Equal((1, -7.15f), (carousel.CurrentIndex, carousel.ThemeParents[1].X));
    }

    /// <summary>
    /// The hours are added to noon: 6 and 7 give 18:00 and 19:00, 17 and 18 give 05:00 and 06:00.
    /// The cases thus stand on both sides of each change.
    /// </summary>
    [Theory]
    [InlineData(6, "Day")]
    [InlineData(7, "Night")]
    [InlineData(17, "Night")]
    [InlineData(18, "Day")]
    public void The_carousel_is_dark_from_seven_to_six(int hoursAfterNoon, string set)
    {
        using var game = OpenMap();
        var carousel = AddCarousel();
        game.Time.Advance(TimeSpan.FromHours(hoursAfterNoon));
        carousel.FindMode();

        // The carousel was given a day and a night set. FindMode must cut the list down to the one
        // that suits the clock, or Single throws.
        Assert.Equal(set, carousel.ThemePrefabs.Single().Name);
        Assert.Equal(set == "Night", AudioClipManager.Instance.Sounds[0] == carousel.NightModeAudio);
    }

    [Fact]
    public void The_upright_list_names_its_buttons_by_level_and_scrolls_within_its_limits()
    {
        var section = new Template("Section", section => Enumerable.Range(0, 10).ToList().ForEach(_ => section.AddChild("Button")));
        using var game = TestGame.Bare(() => Stage.Add("List").Add(new LevelSelection
        {
            obj = section,
            totallevels = 25,
            totalobjectsinprefab = 10,
            reqdisttootherprefab = 12,
            finalval = 8,
        })).Frames(1);
        var list = Stage.Find<LevelSelection>()!;
        // Twenty-five levels at ten a section need three sections. The third starts at level 21
        // and stands at 2 × 12 = 24.
        Assert.Equal((3, "21", 24), (list.clone.Length, list.clone[2].Children[0].Name, list.clone[2].Y));

        // Each swipe covers 800 pixels, yet the list must stop at -24, where the last section has
        // come to the start, and at 0 on the way back.
        game.Swipe(Sky, Sky with { Y = 50 }).Frames(1);
        Assert.Equal(-24, list.Owner.Y);
        game.Swipe(Sky with { Y = 50 }, Sky).Frames(1);
        Assert.Equal(0, list.Owner.Y);
    }

    [Fact]
    public void The_older_opening_parts_the_clouds_and_sends_icon_and_pointer_to_their_places()
    {
        using var game = OpenMap(level: 3);
        var (first, second, icon, hand) = (Stage.Add("First"), Stage.Add("Second"), Stage.Add("Icon"), Stage.Add("Hand"));
        first.Add(new Camera { Layers = [] });
        second.Active = false;
        LController.obj!.HidePieces();
        Stage.Add("Opening").Add(new LsCam
        {
            cam1 = first,
            cam2 = second,
            Cloud1 = Stage.Add("Cloud"),
            Cloud2 = Stage.Add("Cloud"),
            CustomProfile = MapMarks.FriendMarker(),
        });
        // MoveIcon takes level numbers and needs the older controller's list filled first. Level 3
        // is index 2 in it, whose X the icon must reach.
        LController.obj.levels.AddRange(LevelsController.Instance!.levels);
        LController.obj.MoveIcon(icon, 1, 3, 0);
        Stage.Add("Pointer").Add(new Move_Lspointer { pointer = hand }).MoveCam(2, 5);
        game.Wait(3.1f);

        Assert.Equal((false, true, true), (first.Active, second.Active, LController.obj.MovingIcon1.Active));
        Assert.Equal(LevelsController.Instance.levels[2].X, icon.X, 0.001f);
        Assert.Equal((2, 5, 5), (hand.X, hand.Y, Move_Lspointer.obj!.Owner.Y));
    }

    [Fact]
    public void Blocks_that_carry_buttons_are_numbered_from_the_top_down()
    {
        using var game = OpenMap(level: 15);
        var map = LevelsController.Instance!;
        // Set before PopulateList, because the numbering must begin with the highest level at the
        // top and come down to 1 at the bottom.
        map.createdLevelsNo = map.Levels.Length;
        var column = Stage.Add("Column");
        var block = new Template("Block", block =>
            Enumerable.Range(0, 10).ToList().ForEach(_ => MapMarks.LevelButton(block.AddChild("Seat").AddChild("Button"))));
        column.Add(new CreateScrollElements { scrollParent = column, prefabElement = block, isLevelsParent = true }).PopulateList();

        // The names are read from the seats, the direct children of a block, and not from the
        // buttons inside them.
        Assert.Equal(
            ($"Level{map.Levels.Length}", "Level1"), (column.Children[0].Children[0].Name, column.Children[^1].Children[^1].Name));
        Assert.True(map.ProfilePic.IsUnder(column.Child("Level15")));
        map.SetActiveLevelPivot();
        Assert.Equal(new Vector3(0.09f, 0.19f, 0), map.Levels[14].Owner.LocalPosition, (a, b) => Vector3.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void Only_the_last_block_keeps_its_listed_children()
    {
        using var game = OpenMap();
        var column = Stage.Add("Column");
        var block = new Template("Block", block => block.Add(new DeactiveChildren { Children = [block.AddChild("Gate")] }));
        column.Add(new CreateScrollElements { scrollParent = column, prefabElement = block, switchOffChildren = true })
            .PopulateList();

        // Every block lists its own gate. Single demands that exactly one gate is still active,
        // and Same that it belongs to the last block.
        Assert.Same(column.Children[^1], column.Children.Single(built => built.Children[0].Active));
    }

    [Fact]
    public void In_a_level_the_older_button_does_what_its_name_says()
    {
        using var game = TestGame.OnLevel(12).Wait(1);
        DorvLevelParserXML.Dummies_ShowHelp = true;
        Press("skip");
        Assert.False(DorvLevelParserXML.Dummies_ShowHelp);

        Press("Exit");
        Assert.True(GameManager.gamePaused && QuitBoard.Instance!.IsCurrent);

        Press("OK Button");
        game.UntilScene(SceneNames.Map, 2).UntilCurtainIsUp().Until(() => game.CanTap("Home"), 2);

        // Builds a button whose name alone decides what LoadThisLevel does in a level, and taps
        // it. The button is removed afterwards so that it cannot cover the next one.
        void Press(string name)
        {
            var button = InterfaceRoot.Create("Older", MapLayers.CurtainOrder).AddChild(name);
            button.Add(new Collider { Size = new(60) });
            button.Add<LoadThisLevel>();
            game.Frames(1).Tap(button).Wait(0.4f);
            // "OK Button" leads out of the level, so the button may already be gone along with its
            // scene.
            button.OrNull()?.Destroy();
        }
    }

    static void AddOlderButton(int level, float x, bool challenge = false)
    {
        var button = TargetBoard.obj!.Owner.AddChild($"Older{level}", x);
        button.AddLabel("Lev_No", $"{level}", 0.4f);
        button.Add(new Collider { Size = Vector2.One });
        button.Add(new LoadThisLevel { IsChallengeMode = challenge });
        // Raised last, when the label and the component are in place, so that the new button takes
        // part in the setup.
        LController.RaiseLevelSetup();
    }

    static LevelsContainer AddCarousel()
    {
        var root = Stage.Add("Carousel");
        root.Add(new LevelsControl { Multiplier = 0.01f });
        return root.Add(new LevelsContainer
        {
            ThemeParents = [Slot(-7.15f), Slot(0), Slot(7.15f)],
            TempThemeHolder = root.AddChild("Parked"),
            ThemePrefabs = [new("Day", Theme), new("Night", Theme)],
            NightModeAudio = SoundTables.Of(MenuSounds.BG),
        });

        // A slot's path runs from one slot width right of its place to one width left, so it rests
        // halfway: the middle slot goes from 7.15 through 0 to -7.15.
        SceneObject Slot(float x) =>
            root.AddChild("Slot", x).Add(new LevelsHolderPath { PathToMove = [new(x + 7.15f, 0, 0), new(x - 7.15f, 0, 0)] }).Owner;

        // Ten buttons to a theme is what puts level 15 in the second theme.
        static void Theme(SceneObject theme) =>
            Enumerable.Range(0, 10).ToList().ForEach(_ => MapMarks.LevelButton(theme.AddChild("Level")));
    }
}
