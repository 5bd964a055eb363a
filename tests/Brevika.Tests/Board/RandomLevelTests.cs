/*
 * Sets the level rules against the game itself. Draw repeats DrawAny until LevelRules.Check has no
 * objection, and PlayToResult lets a bot play the level and compares result page, lives, unlocked
 * level and game state. The seed fixes the drawn file and is passed to both the game and the bot,
 * so the seed and board type in a fault message are enough to play that level again.
 */
using System.Xml.Linq;

namespace Brevika.Tests;

/// <summary>
/// Random level files that the level rules accept, with every floor and piece code and every kind of goal, each played by
/// the bot to its result page. Random play on its own stops at the win, so it never sees the bonus or the hand-over.
/// </summary>
public class RandomLevelTests
{
    /// <summary>Draws that the rules turn away are drawn again; these many in a row would mean the drawing is at fault.</summary>
    const int MostDraws = 10_000;

    /// <summary>
    /// Codes for the piecpowerary rows. 0 is left out because DrawAny uses it for cells that get no
    /// special piece.
    /// </summary>
    const string PieceCodes = "123456789abcde";

    /// <summary>Floors that may stand together without the rules objecting: covers that count as goals, or two-layer ones.</summary>
    static readonly string[] FloorFamilies = ["234gh8", "5jklgh", "2345g9"];

    /// <summary>Single specials a to d and pairs e to k; l counts nothing and is not allowed as the last.</summary>
    const string Orders = "abcdefghijk";

    /// <summary>
    /// Letters drawn for pFall. LevelRulesTests expects f to be reported as unable to fall and p to
    /// be a format fault, so neither is among them.
    /// </summary>
    const string Falls = "bcdeil";

    /// <summary>More levels for a long run: BREVIKA_RANDOM_LEVELS=500.</summary>
    static int LevelsPerCase => int.TryParse(Environment.GetEnvironmentVariable("BREVIKA_RANDOM_LEVELS"), out int count) ? count : 3;

    /// <summary>
    /// The weight multiplies the number of levels: with the default of 3, square boards get 6 and
    /// hexagons 3.
    /// </summary>
    [Theory]
    [InlineData(BoardType.Square, 2)]
    [InlineData(BoardType.Hexagon, 1)]
    public void Every_level_that_the_rules_accept_plays_to_one_result(BoardType type, int weight)
    {
        // Faults are gathered so that one bad level does not hide the next. Draw stands outside
        // the try, so a failure to draw ends the test at once.
        List<string> faults = [];
        for (int seed = 0; seed < LevelsPerCase * weight; seed++)
        {
            // Adding the type gives the same seed a different level on the other kind of board.
            var random = new Random(seed * 17 + (int)type);
            var level = Draw(random);
            try
            {
                PlayToResult(level, type, seed);
            }
            catch (Exception error)
            {
                faults.Add($"Seed {seed} on {type}: {error.Message}\n{level}");
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} of {LevelsPerCase * weight} levels:\n{string.Join("\n", faults.Take(3))}");
    }

    /// <summary>
    /// Three colours of hexagons with seven colour changers: after a move every settle gave them colours that made new lines,
    /// and each of those cascades ran to a hundred matches before it let the board rest, for minutes on end.
    /// </summary>
    [Theory]
    [InlineData(480)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_level_whose_colour_changers_keep_starting_cascades_plays_to_its_result(int seed)
    {
        var level = XElement.Parse("""
            <choco>
              <totallevels />
              <lv1 bid="drawn" moves="30" timebase="" collecttarget="" treasures="" ingamebg="4" score="35000X" charCheck="3_1"
                cpt="1i_2i" jellycount="10" activeObj="3" />
              <drawn>
                <row panels="000g00" pStrength="111211" piecpowerary="000000" tpStrength="111211" isjelly="000000" />
                <row panels="hg0000" pStrength="131111" piecpowerary="000000" tpStrength="231111" isjelly="100000" />
                <row panels="0ghh00" pStrength="111221" piecpowerary="000000" tpStrength="133311" isjelly="000000" />
                <row panels="0000gg" pStrength="111131" piecpowerary="000000" tpStrength="111111" isjelly="000000" />
                <row panels="0g00h0" pStrength="111121" piecpowerary="000000" tpStrength="111111" isjelly="000000" />
                <row panels="hhc00g" pStrength="321111" piecpowerary="000000" tpStrength="111113" isjelly="000000" />
                <row panels="h000g0" pStrength="211111" piecpowerary="000000" tpStrength="211131" isjelly="000000" />
              </drawn>
            </choco>
            """);
        // The level is the same in each case; the seed varies only the game and the bot.
        PlayToResult(level, BoardType.Hexagon, seed);
    }

    static void PlayToResult(XElement file, BoardType type, int seed)
    {
        // The five saved lives are the base for the check at the end, where a loss must leave
        // four.
        using var game = TestGame.Start(new() { Seed = seed, Save = new() { [LevelSteps.Lives] = 5 } });
        DorvLevelParserXML.xmlDoc = LevelDocument.Parse(file.ToString());
        // The scene is redefined so that the board type is set right after the build, before the
        // level is played. The plain definition is put back once the level is open, as Stage is
        // shared by later games.
        Stage.Define(SceneNames.Level, () =>
        {
            LevelScene.Build();
            Stage.Find<GameManager>()!.boardType = type;
        });
        game.OpenLevel(1);
        Stage.Define(SceneNames.Level, LevelScene.Build);

        var result = new Bot(game, seed).PlayToEnd();
        Assert.True(result.Outcome is Outcome.Won or Outcome.Lost, $"{result.Outcome} after {result.Moves} moves: {result.Detail}");
        // When the bot loses with the no-moves panel showing, the panel has to be closed before
        // the fail page can come.
        if (result.Outcome == Outcome.Lost && NoMovesPanel.Instance is { IsShown: true })
        {
            game.Tap("NoMovesPanel/Close");
        }

        // Waits up to 120 seconds for either page and then 10 more, so that a second page or a
        // late change to the save would still be seen.
        game.Until(() => LevelComplete.Instance is not null || LevelFail.Instance is not null, 120).Wait(10);
        bool won = result.Outcome == Outcome.Won;
        // A win shows the complete page only, keeps 5 lives and unlocks level 2. A loss shows the
        // fail page only, costs a life and leaves level 1, where Math.Max makes a stored 0 count
        // as 1.
        Assert.Equal(
            (won, !won, won ? 5 : 4, won ? 2 : 1),
            (LevelComplete.Instance is not null, LevelFail.Instance is not null, game.Store.GetInt(LevelSteps.Lives),
                Math.Max(1, game.Store.GetInt(LevelSteps.Unlocked))));
        Assert.Equal(GameState.GameOver, game.Manager.gameState);
    }

    /// <summary>A level file of one level that the level rules accept.</summary>
    static XElement Draw(Random random)
    {
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var file = DrawAny(random);
            if (LevelRules.Check(LevelDocument.Parse(file.ToString())).Count == 0)
            {
                return file;
            }
        }

        throw new InvalidOperationException("The rules turn away every level drawn.");
    }

    /// <summary>
    /// Draws a file that may still break the rules, since later steps write over earlier ones and
    /// Draw sorts out the result. Each value comes from the one Random in a fixed order, so adding,
    /// removing or moving a draw changes the level that a seed stands for.
    /// </summary>
    static XElement DrawAny(Random random)
    {
        // The upper bounds are exclusive: 5 to 9 columns and 5 to 10 rows. A row of ten cells
        // would be a format fault.
        var (width, height) = (random.Next(5, 10), random.Next(5, 11));
        bool Chance(int inHundred) => random.Next(100) < inHundred;
        int colours = random.Next(3, 7);
        Dictionary<string, string> level = new()
        {
            ["bid"] = "drawn",
            ["moves"] = "",
            ["timebase"] = "",
            ["collecttarget"] = "",
            ["treasures"] = "",
            ["ingamebg"] = $"{random.Next(9)}",
        };
        // Either the time or the moves are filled in; the other stays empty.
        if (Chance(20))
        {
            level["timebase"] = $"{random.Next(60, 150)}";
        }
        else
        {
            level["moves"] = $"{random.Next(15, 50)}";
        }

        // Gives 500 to 4900 without the X, or 5000X to 49000X with it.
        level["score"] = Chance(40) ? $"{random.Next(5, 50) * 100}" : $"{random.Next(5, 50) * 1000}X";

        char[,] panels = Grid('0'), strengths = Grid('1'), tops = Grid('1'), pieces = Grid('0'), cream = Grid('0');
        string family = FloorFamilies[random.Next(FloorFamilies.Length)];
        // One to three codes from a single family. A code drawn twice simply becomes more frequent
        // on the board.
        string floors = new([.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => family[random.Next(family.Length)])]);
        int density = random.Next(0, 30);
        foreach (var (x, y) in Cells())
        {
            if (Chance(density))
            {
                // Next('1', '4') stops short of the bound, so both layers get strengths 1 to 3.
                char floor = floors[random.Next(floors.Length)];
                (panels[y, x], strengths[y, x], tops[y, x]) = (floor, (char)random.Next('1', '4'), (char)random.Next('1', '4'));
            }
            else if (Chance(3))
            {
                // Half are holes, the others colour blockers from a onwards, limited to colours in
                // play: with three colours a, b or c.
                panels[y, x] = Chance(50) ? '1' : (char)('a' + random.Next(colours));
            }
            else if (Chance(2))
            {
                // A plain cell that starts without a piece.
                strengths[y, x] = '2';
            }
        }

        if (Chance(25))
        {
            // The entrance comes from the upper half and the exit from the lower, so they never
            // share a cell: of five rows, 0 and 1 against 2 to 4. Both then get the digit 4, which
            // pairs them.
            var (entrance, exit) = (random.Next(height / 2), random.Next(height / 2, height));
            (panels[entrance, random.Next(width)], panels[exit, random.Next(width)]) = ('6', '7');
            foreach (var (x, y) in Cells().Where(cell => panels[cell.Y, cell.X] is '6' or '7'))
            {
                strengths[y, x] = '4';
            }
        }

        if (Chance(25))
        {
            // The bounds keep the right-hand neighbour on the board and leave out the bottom row.
            // The pair may land on an entrance or exit drawn before.
            int row = random.Next(height - 1);
            int column = random.Next(width - 1);
            (panels[row, column], panels[row, column + 1], strengths[row, column], strengths[row, column + 1]) = ('i', '1', '5', '5');
        }

        int piecesDensity = random.Next(0, 12);
        // Strength 1 is required so that cells marked with 2, which start without a piece, are
        // passed over.
        foreach (var (x, y) in Cells().Where(cell => panels[cell.Y, cell.X] == '0' && strengths[cell.Y, cell.X] == '1'))
        {
            if (Chance(piecesDensity))
            {
                pieces[y, x] = PieceCodes[random.Next(PieceCodes.Length)];
                // Code 8 carries a digit from 5 to 9 in the strength row; the + 1 is there because
                // the upper bound is exclusive.
                strengths[y, x] = pieces[y, x] == '8' ? (char)random.Next('5', '9' + 1) : '1';
            }
        }

        if (Chance(30))
        {
            level["collecttarget"] = Items(() => $"{random.Next(5, 25)}");
            if (Chance(30))
            {
                // Code 9 is drawn only along with a collecttarget, as the rules report it on a
                // level without one.
                panels[random.Next(height), 0] = '9';
            }
        }

        if (Chance(20))
        {
            level["treasures"] = $"{random.Next(1, 4)}_{random.Next(1, 3)}";
        }

        if (Chance(15))
        {
            level["charCheck"] = $"{random.Next(1, 4)}_{random.Next(1, 3)}";
        }

        if (Chance(15))
        {
            level["meregethings"] = $"{random.Next(1, 3)}";
            // Merging needs more than three colours, or the rules object. Raising the number here
            // is why activeObj is written only at the end.
            colours = Math.Max(colours, 4);
        }

        if (Chance(20))
        {
            level["cpt"] = Items(() => $"{random.Next(1, 3)}{Orders[random.Next(Orders.Length)]}");
        }

        if (Chance(20))
        {
            // An item reads like 2c#30: a number from 1 to 3, a letter and a multiple of ten up to
            // 40.
            level["pFall"] = Items(() => $"{random.Next(1, 4)}{Falls[random.Next(Falls.Length)]}#{random.Next(1, 5) * 10}");
        }

        if (Chance(15))
        {
            // The middle 0 asks for no four-cell candy, and the last number for at most one pair:
            // 2_0_1 is a pair and a single.
            level["findCandy"] = $"{random.Next(1, 3)}_0_{random.Next(0, 2)}";
        }

        if (Chance(15))
        {
            int seeds = random.Next(1, 4);
            foreach (var _ in Enumerable.Range(0, seeds))
            {
                // Two seeds may fall on the same cell. The goal is at least three above the number
                // of seeds, so it is never met from the start.
                cream[random.Next(height), random.Next(width)] = '1';
            }

            level["jellycount"] = $"{seeds + random.Next(3, 12)}";
        }

        if (Chance(12))
        {
            level["preMatch"] = "0";
        }

        level["activeObj"] = $"{colours}";
        var rows = Enumerable.Range(0, height).Select(y => new XElement("row",
            new XAttribute("panels", Row(panels, y)),
            new XAttribute("pStrength", Row(strengths, y)),
            new XAttribute("piecpowerary", Row(pieces, y)),
            new XAttribute("tpStrength", Row(tops, y)),
            new XAttribute("isjelly", Row(cream, y))));
        // The last element must be named as bid says, since that is how the level finds its rows.
        return new XElement("choco",
            new XElement("totallevels"),
            new XElement("lv1", level.Select(pair => new XAttribute(pair.Key, pair.Value))),
            new XElement("drawn", rows));

        // One or two items, such as "2a_1e".
        string Items(Func<string> item) => string.Join('_', Enumerable.Range(0, random.Next(1, 3)).Select(_ => item()));

        char[,] Grid(char code)
        {
            var grid = new char[height, width];
            foreach (var (x, y) in Cells())
            {
                grid[y, x] = code;
            }

            return grid;
        }

        IEnumerable<(int X, int Y)> Cells() =>
            from y in Enumerable.Range(0, height) from x in Enumerable.Range(0, width) select (x, y);

        string Row(char[,] grid, int y) => string.Concat(Enumerable.Range(0, width).Select(x => grid[y, x]));
    }
}
