/*
 * Checks the side effects of cells: copies flying to the goal icon, feeding the animal, the nudge
 * beside a line and the help search. All of them use the 3 × 3 board OneMove, and where a goal
 * colour matters OnBoardOfGoalColour first recolours it to suit.
 */
namespace Brevika.Tests;

public class CellEffectTests
{
    /// <summary>
    /// The rows run from the top. Swapping (2, 1) with (2, 0) brings a third 0 into the bottom row,
    /// which completes a line there.
    /// </summary>
    const string OneMove = "3 4 5 / 1 2 0 / 0 0 1";

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void Only_pieces_of_a_goal_colour_fly_to_its_icon(int shift, int flights)
    {
        using var game = OnBoardOfGoalColour(shift, new());
        // The wait ends at the first points, when the copies have just set off.
        game.Drag((2, 1), (2, 0)).Until(() => game.Manager.score > 0);
        var flying = game.Manager._dummypieces.Where(TestGame.IsOnScreen).ToList();
        Assert.Equal(flights, flying.Count);

        game.Wait(1.15f);
        // Cell (0, 2) is in the top row, so by now the copies have left the board upwards.
        Assert.All(flying, copy => Assert.True(copy.Y > game.Cell(0, 2).position.Y));
        Assert.DoesNotContain(game.Wait(1).Manager._dummypieces, TestGame.IsOnScreen);
    }

    [Fact]
    public void Goal_pieces_feed_the_hungry_animal_until_it_is_at_99_per_cent()
    {
        using var game = OnBoardOfGoalColour(0, new() { Panels = "900 000 000" });
        // The three cleared pieces add one each: 96 + 3 = 99, which ends the rescue.
        game.Manager.FoxHealth = 96;
        game.Manager.FoxHealthProgress!.LocalScale = new Vector3(0.96f, 1, 1);
        game.Drag((2, 1), (2, 0)).Until(() => game.Manager.score > 0);
        Assert.Equal(("99%", false), (game.Manager.Fox_txt_health!.Text, DorvLevelParserXML.isanimalRescueGame));
    }

    [Fact]
    public void A_nudge_moves_only_the_pieces_beside_the_line_and_leaves_them_where_they_were()
    {
        using var game = TestGame.OnBoard(OneMove);
        Array.ForEach(game.Manager.Cells, cell => cell.PunchHorizontal(0));
        game.Frames(3);
        // The line is in row 0, so only row 1, right beside it, is pushed up; row 2 and the line
        // itself stay still.
        Assert.Equal([1, 1, 1], game.Manager.Cells.Where(cell => cell.piece!.thisPiece!.Y > cell.position.Y).Select(cell => cell.Y));
        game.Wait(0.5f);
        Assert.All(game.Manager.Cells, cell => Assert.Equal(cell.position, cell.piece!.thisPiece!.Position));
    }

    [Fact]
    public void The_help_search_finds_a_line_without_touching_the_hint()
    {
        using var game = TestGame.OnBoard(OneMove);
        var help = game.Manager.Owner.Add<CustomHelpManager>();
        // A 0 that comes down into (2, 0) meets the two 0s to its left, and these are the two
        // pieces in the pattern.
        Assert.True(help.checkThisPosition(2, 0, 0, Check.DOWN));
        Assert.False(help.checkThisPosition(2, 0, 0, Check.RIGHT));
        Assert.Equal(2, help.patternForSuggest[0].Count);
    }

    /// <summary>The goal falls on a random colour, so the board is played a second time, in colours counted from that one.</summary>
    static TestGame OnBoardOfGoalColour(int shift, BoardSetup setup)
    {
        setup = setup with { Attributes = new() { ["collecttarget"] = "50" } };
        int wanted;
        using (var trial = TestGame.OnBoard(OneMove, setup))
        {
            wanted = Array.IndexOf(trial.Goals.numToGet, 50);
        }

        // With wanted = 2 and shift = 1, 0 becomes 3 and 4 becomes 1. The line's colour 0 thus
        // lands on the goal for shift 0 and next to it for shift 1. This relies on the second game
        // choosing the same goal colour as the trial.
        string Turned(string text) =>
            string.Concat(text.Select(mark => char.IsDigit(mark) ? (char)('0' + (mark - '0' + wanted + shift) % 6) : mark));
        return TestGame.OnBoard(Turned(OneMove), setup with { Refill = Turned("3 4 5") });
    }
}
