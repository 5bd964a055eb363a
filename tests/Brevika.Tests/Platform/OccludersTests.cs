/*
 * Checks how much of a 500 by 500 picture is left to paint behind a block of overlapping tiles.
 */
namespace Brevika.Tests;

public class OccludersTests
{
    [Theory]
    [InlineData(0, 500 * 500 - 299 * 299)]
    [InlineData(5, 500 * 500)]
    public void Overlapping_tiles_hide_as_one_rectangle_what_lies_behind_them_all(int order, float shownArea)
    {
        var occluders = new Occluders();
        for (int tile = 0; tile < 36; tile++)
        {
            // Tiles 51 wide at a pitch of 50 span 74.5 to 375.5, which is 301, and 299 of that
            // counts as hidden. Order 0 lies behind tiles 1 to 36, but order 5 does not, so
            // nothing is cut from it.
            occluders.Add(Box.Around(new Vector2(tile / 6, tile % 6) * 50 + new Vector2(100), new(51)), 1 + tile);
        }

        var visible = new List<Box>();
        occluders.Cut(new Box(Vector2.Zero, new(500)), order, visible);
        Assert.Equal(shownArea, visible.Sum(part => part.Width * part.Height));
    }
}
