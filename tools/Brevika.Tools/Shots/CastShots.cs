/*
 * Registers the shots of the characters: sheets of their animation clips, faces by mood, and
 * scenes in which they appear in levels or on the map. Sheets are built on a plain wall divided
 * into cells, without a level. Level scenes go through FirstLevelWith, which opens a level that
 * meets a condition, so they depend on the level data and not on fixed numbers. Most shots then
 * wait a set time for the figures to reach the wanted moment.
 */
using System.Text.RegularExpressions;

namespace Brevika.Tools;

/// <summary>Every character in every state, and the levels that they dress.</summary>
sealed class CastShots : ShotList
{
    const int Columns = 4;
    const float FigureHeight = 110;

    public CastShots()
    {
        AddStates("mascot", cell => Cast.Mascot(cell, FigureHeight));
        AddStates("girl", cell => Cast.Girl(cell, FigureHeight));
        AddStates("boy", cell => Cast.Boy(cell, FigureHeight));
        AddStates("fox", cell => Cast.Fox(cell, FigureHeight), cell => Cast.Diner(cell, FigureHeight), cell => Cast.Pair(cell, 62));
        AddStates("walk-on", cell => Cast.WalkOn(cell, Who.Bunny, FigureHeight).Owner.At(0, 0), Hippo);
        AddStates("pets", cell => Cast.Pets(cell, 70));
        AddStates("cat", cell => Cast.Cat(cell.AddChild("Floor", -9.2f * 22).Scaled(22)));
        AddStates("chores",
            cell => Cast.CakeCarrier(cell, Who.Chef, FigureHeight),
            cell => Cast.TreePuller(cell.AddChild("Spot", 12), Who.Piglet, 55),
            cell => Cast.StoneThrower(cell.AddChild("Thrower"), Who.Ginger, FigureHeight));
        foreach (var mood in (Mood[])[Mood.Normal, Mood.Happy, Mood.Sad])
        {
            Add($"cast-faces-{mood.ToString().ToLowerInvariant()}", () => Faces(mood));
        }

        Add("cast-dancers", Dancers);
        AddSeries("cast-customers", Customers);
        AddSeries("cast-cat", snap => Watch(TestGame.OnLevel(1), snap, 0.5f, 2, 8));
        // Exactly three of the level's targets must have a count above zero.
        Add("cast-chef", () => FirstLevelWith(level => level.collectTargets?.Count(count => count > 0) == 3).Wait(24));
        Add("cast-hatter", () => FirstLevelWith(level => level.CharCount > 0).Wait(2));
        Add("cast-courier", () => FirstLevelWith(level => level.HiddenCandiesCount > 0).Wait(5));
        Add("cast-carriers", () => FirstLevelWith(level => level.treasuresCount > 0).Wait(24));
        foreach (int level in (int[])[3, 8, 13, 18, 23, 28])
        {
            Add($"cast-map-{level}", () => TestGame.In(SceneNames.Map, new() { Save = { ["levelsUnlock_87"] = level } }).Wait(5));
        }

        AddSeries("cast-rescue", snap =>
        {
            // The condition ignores the level it is given and reads a static of the level parser,
            // so it holds only if that level is the one last parsed.
            using var game = FirstLevelWith(_ => DorvLevelParserXML.isanimalRescueGame).Wait(2);
            snap("waiting");
            var chefs = Stage.Find<FeedingCharacter>()!;
            // The feeding steps are started directly, without play on the board, so the throw
            // comes a known time later.
            chefs.StartSteps(chefs.FeedingUpdate);
            game.Wait(0.47f);
            snap("throw");
        });
    }

    /// <summary>
    /// Takes over the game and disposes it. The waits add up: 0.5, 2 and 8 give pictures at 0.5,
    /// 2.5 and 10.5 seconds.
    /// </summary>
    static void Watch(TestGame game, Action<string> snap, params float[] waits)
    {
        using (game)
        {
            foreach (var (index, seconds) in waits.Index())
            {
                game.Wait(seconds);
                snap($"{index + 1}");
            }
        }
    }

    static TestGame FirstLevelWith(Func<LevelVO, bool> wanted) => TestGame.Start().OpenFirst(wanted).UntilStarted();

    /// <summary>
    /// The bare scene for the sheets: an interface root with a painted panel of 360 by 640 units,
    /// on which Cell lays its grid.
    /// </summary>
    static SceneObject Wall()
    {
        SoundTables.AddLevel();
        var wall = InterfaceRoot.Create("Wall");
        wall.AddPanel("Paint", Art.White, 360, 640).Tint = 0xfbd9ae;
        return wall;
    }

    /// <summary>
    /// Places a cell by the middle of its lower edge, filling rows from the top left. With rows 150
    /// high, index 5 is the second column of the second row, at x = -45 and y = 20.
    /// </summary>
    static SceneObject Cell(SceneObject wall, int index, float rowHeight) =>
        wall.AddChild("Cell", -135 + 90 * (index % Columns), 320 - rowHeight * (index / Columns + 1));

    static object Hippo(SceneObject cell) => Cast.Hippos(cell, FigureHeight).createHippo.Create(cell).Scaled(HippoManager.HippoScale);

    static TestGame Faces(Mood mood) => TestGame.In(() =>
    {
        var wall = Wall();
        // The happy faces borrow the cheering pose with its lift taken out, so the figures stay
        // level in their cells. The other moods use the pose at rest.
        var pose = (mood == Mood.Happy ? Moves.Cheering with { Lift = 0 } : Moves.Rest) with { Mood = mood };
        foreach (var who in Enum.GetValues<Who>())
        {
            // The number of the character serves as the index of its cell, so the sheet follows
            // the values of the enum.
            Cast.Add(Cell(wall, (int)who, 124), who, FigureHeight, move: Move.From(pose).Hold(1));
        }
    });

    static TestGame Dancers() => TestGame.In(() =>
    {
        var wall = Wall();
        Cast.Winner(wall, 220, -85, 50);
        Cast.WavingChef(wall, 220, 85, 50);
        Cast.WalkingMascot(wall, 200, 4, () => { }, -85, -260);
        Cast.Pets(wall, 90, 120, -290);
        Cast.Lollipop(wall.AddChild("Tongs", 60, -160).Scaled(25).AddChild("Lollipop"), []);
    }).Wait(2.4f);

    static void Customers(Action<string> snap)
    {
        using var game = FirstLevelWith(level => level.collectTargets?.Count(count => count > 0) == 3);
        var manager = CustomerManager.Instance!;

        // No level has room for the customers' counter, so the picture is taken through a camera that sees only them.
        const int layer = 20;
        manager.CustomerParentObj.Layer = layer;
        // The customers were moved to a layer of their own above, and this camera draws just that
        // layer. Its background fills the rest of the picture.
        Stage.Add("Counter camera", y: 8).Add(new Camera { HalfHeight = 19, Layers = [layer], Order = 500, Background = 0xfbd9ae });
        game.Goals.UpdateCollectiblesDict();
        manager.AddCustomers();
        game.Wait(5);
        snap("walking");
        game.Wait(3);
        // Only the first entry of the first customer's orders is served, one piece at a time for
        // as many as it asks. The customers must have been added by then, or the list would have
        // no first element.
        var (colour, count) = manager.CustomerObjectsList[0].Get<Customer>().OrdersDict.First();
        for (int piece = 0; piece < count; piece++)
        {
            manager.CheckAndReduceOrderCountForSlot(colour);
        }

        game.Wait(1.3f);
        snap("served");
    }

    /// <summary>A sheet with one figure for each clip of the characters, caught a little before the clip's middle.</summary>
    void AddStates(string name, params Func<SceneObject, object>[] builders) => Add($"cast-states-{name}", () =>
    {
        // One wait serves the whole sheet, so the speed of each animator is set below to bring its
        // clip to the right moment in this time.
        const float seconds = 0.2f;
        List<(Animator Animator, Clip Clip)> shown = [];
        var game = TestGame.In(() =>
        {
            var wall = Wall();
            foreach (var build in builders)
            {
                // The number of clips is known only after the figure is built, so the limit starts
                // at 1 and is corrected in the first pass. Each pass builds the figure anew in its
                // own cell to show another clip: a figure with 6 clips fills 6 cells.
                for (int clip = 0, clips = 1; clip < clips; clip++)
                {
                    // The count of clips shown so far is the index of the next free cell, so
                    // several builders share one sheet without overlapping.
                    var cell = Cell(wall, shown.Count, 150);
                    build(cell);
                    var states = cell.AllBelow<Animator>().SelectMany(each => each.Clips, (each, state) => (each, state)).ToList();
                    // Leaves out the animators whose owner has a Catdummy other than a
                    // CatAudioManager, so their clips get no cells.
                    states.RemoveAll(pair => pair.each.Owner.Find<Catdummy>() is { } and not CatAudioManager);
                    clips = states.Count;
                    shown.Add(states[clip]);

                    // The pets share one spot and take turns, so each is shown alone.
                    foreach (var (other, _) in states.Where(pair => pair.each != states[clip].each && pair.each.Owner.Find<AfterAnimation>() is not null))
                    {
                        other.Owner.Active = false;
                    }

                    // Puts a space between a small and a capital letter, so a clip named WalkAway
                    // reads "Walk Away" and can break over two lines.
                    string words = Regex.Replace(states[clip].state.Name, "(?<=[a-z])(?=[A-Z])", " ");
                    cell.AddLabel("State", words, 11, y: -16, outline: 0x6b3416).Size = new(90, 36);
                }
            }
        }).Frames(3);
        foreach (var (animator, clip) in shown)
        {
            // A number that chooses no clip leaves the choice to us.
            foreach (string parameter in (string[])[TuggocharAnim.Parameter, BoyAnimController.Parameter, FoxAnimss.Parameter])
            {
                animator.Set(parameter, -1);
            }

            // The speed set next brings the clip to 36 percent of its length, but at most 0.66
            // seconds in, by the end of the wait. A clip of 1 second runs at 0.36 / 0.2 = 1.8
            // times its speed; one of 4 seconds meets the limit and runs at 3.3.
            animator.Play(clip.Name);
            (animator.Enabled, animator.Speed) = (true, Math.Min(0.36f * clip.Seconds, 0.66f) / seconds);
        }

        return game.Wait(seconds);
    });
}
