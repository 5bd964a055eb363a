/*
 * Checks how level files are judged. LevelRules.Check must find nothing in the shipped files,
 * LevelDocument.ParseValid must throw on a format fault, and a file that Parse accepts must still
 * bring a problem from Check when its content cannot play as meant. The short cases come from
 * LevelText.Of, which writes one level with defaults that a case changes in a few places.
 */
namespace Brevika.Tests;

public class LevelRulesTests
{
    const string Open = LevelText.OpenBoard;
    const string Above = "00000/00000/00000/";
    /// <summary>
    /// Strengths for the three rows of Above. A case appends its bottom row, so Ones + "11112"
    /// gives strength 2 to the last cell alone.
    /// </summary>
    const string Ones = "pStrength=11111/11111/11111/";

    [Theory]
    [InlineData(DorvLevelParserXML.ShippedLevels)]
    [InlineData(DorvLevelParserXML.ShippedTwoPlayerLevels)]
    public void The_shipped_files_keep_every_rule(string file) =>
        Assert.Empty(LevelRules.Check(LevelDocument.Parse(Assets.ReadText(file)!)));

    [Fact]
    public void Every_campaign_level_has_its_own_board_and_other_goals_than_the_one_before()
    {
        var document = LevelDocument.Parse(Assets.ReadText(DorvLevelParserXML.ShippedLevels)!);
        var levels = document.Numbers.Select(document.Level).ToList();
        var sameBoard =
            levels.GroupBy(level => string.Concat(level.Board.Cells.Select(cell => (cell.X, cell.Panel, cell.Piece))));
        // Zip with Skip(1) pairs the first level with the second, the second with the third and so
        // on. Goals are compared as sets, so a mere change of order is no difference.
        var sameGoals = levels.Zip(levels.Skip(1))
            .Where(pair => LevelGoals.Of(pair.First).ToHashSet().SetEquals(LevelGoals.Of(pair.Second)));
        Assert.Empty(sameBoard.Where(group => group.Count() > 1)
            .Select(group => string.Join(' ', group.Select(level => level.Name))));
        Assert.Empty(sameGoals.Select(pair => pair.Second.Name));
    }

    /// <summary>
    /// The expected attribute is where the fault is noticed, which need not be the one the case
    /// sets: showhelp=7 without pieceColor is reported at pieceColor, and a row of ten cells at
    /// bid. The element is lv1 even when a row holds the fault.
    /// </summary>
    [Theory]
    [InlineData(Open, "moves", "moves")]
    [InlineData(Open, "moves=many", "moves")]
    [InlineData(Open, "activeObj=7", "activeObj")]
    [InlineData(Open, "bid=b/row", "bid")]
    [InlineData(Open, "treasures=123", "treasures")]
    [InlineData(Open, "cpt=1m", "cpt")]
    [InlineData(Open, "pFall=1p#10", "pFall")]
    [InlineData(Open, "showhelp=7", "pieceColor")]
    [InlineData("00", "showhelp=7 pieceColor=05", "pieceColor")]
    [InlineData("0m", "", "panels")]
    [InlineData("00", "pStrength=1a", "pStrength")]
    [InlineData("00", "piecpowerary=0g", "piecpowerary")]
    [InlineData("00", "isjelly=1", "isjelly")]
    [InlineData("0000000000", "", "bid")]
    public void A_format_fault_names_its_level_and_attribute(string panels, string attributes, string attribute)
    {
        var problem = Assert.Throws<LevelFormatException>(() => LevelDocument.ParseValid(LevelText.Of(panels, attributes)))
            .Problem;
        Assert.Equal(("lv1", attribute), (problem.Element, problem.Attribute));
    }

    /// <summary>
    /// One matching problem is enough, so others may be reported beside it. LevelText.Of zips row
    /// values with rows: isjelly=10000 reaches the top row alone, and jellycount=21 exceeds the 20
    /// cells of the open board.
    /// </summary>
    [Theory]
    [InlineData(Open, "score= collecttarget=9", "score")]
    [InlineData(Open, "score=900X meregethings=1", "picture")]
    [InlineData(Open, "activeObj=3 meregethings=1", "merge")]
    [InlineData(Open, "activeObj=3 collecttarget=1_1_1", "fewer entries")]
    [InlineData(Open, "cpt=1l", "letter l")]
    [InlineData(Open, "pFall=1f#10", "can fall")]
    [InlineData(Open, "cpt=1a_1b_1c collecttarget=1_1_1", "slots")]
    [InlineData(Open, "showhelp=16 pieceColor=01234/12340/23401/34012", "no help")]
    [InlineData(Open, "showhelp=7 pieceColor=00034/12340/23401/34012", "ready-made")]
    [InlineData(Open, "jellycount=9", "start from")]
    [InlineData(Open, "jellycount=21 isjelly=10000", "only 20")]
    [InlineData("000/000", "", "boosters")]
    [InlineData(Above + "90000", "", "food")]
    [InlineData(Above + "0000f", "", "not in play")]
    [InlineData(Above + "000l0", "tpStrength=11111", "never judged")]
    [InlineData(Above + "00k40", "tpStrength=11111", "top layers")]
    [InlineData(Above + "60007", Ones + "11112", "one entrance and one exit")]
    [InlineData(Above + "1i100", "", "moving block")]
    [InlineData(Above + "10000", "treasures=2_1", "digit 9")]
    [InlineData(Above + "55500", "findCandy=1_1", "do not fit")]
    public void A_readable_level_that_would_not_play_as_meant_is_reported(string panels, string attributes, string reason) =>
        Assert.Contains(LevelRules.Check(LevelDocument.Parse(LevelText.Of(panels, attributes))), problem =>
            $"{problem}".Contains(reason));
}
