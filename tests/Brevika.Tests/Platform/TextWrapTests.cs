namespace Brevika.Tests;

public class TextWrapTests
{
    // One unit a letter, so that the widths below can be counted on the page; lines are shown joined by " / ".
    [Theory]
    [InlineData("Five in the shape of a T bake a bomb.", 32, "Five in the shape / of a T bake a bomb.")]
    [InlineData("Match on cream to spread it over the board.", 32, "Match on cream to spread / it over the board.")]
    [InlineData(
        "Match three or more pieces of one kind in a row or a column to clear them.", 30,
        "Match three or more pieces / of one kind in a row or a / column to clear them.")]
    // Evening these out would take a third line: the short word stays alone.
    [InlineData("a bbbbbbbbb c", 11, "a bbbbbbbbb / c")]
    // A word wider than the room stands alone and the rest is filled as usual, so that the window sees it must shrink.
    [InlineData("Unbelievably good", 8, "Unbelievably / good")]
    // The spaces at a break are dropped, a run of them too, and take no room.
    [InlineData("Reach Goal   6600", 12, "Reach Goal / 6600")]
    [InlineData("Play now", 20, "Play now")]
    [InlineData("Play now, the board is waiting", 0, "Play now, the board is waiting")]
    // Line breaks of the text's own stay where they are; a paragraph too wide still wraps, but is not evened out.
    [InlineData("Swap two pieces to make a line.\nThree in a row.", 20, "Swap two pieces to / make a line. / Three in a row.")]
    [InlineData("Level\n12", 20, "Level / 12")]
    public void A_text_takes_as_few_lines_as_fit_its_width_and_evens_them_out(string text, float width, string expected)
    {
        var lines = TextWrap.Lines(text, width, part => part.Length);
        Assert.Equal(expected, string.Join(" / ", lines.Select(line => line.Text)));
        Assert.All(lines, line => Assert.Equal(line.Text.Length, line.Width));
    }
}
