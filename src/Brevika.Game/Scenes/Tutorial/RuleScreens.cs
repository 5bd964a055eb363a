/*
 * Builds the screens for the basic rules, each a template with one sentence above a board on which
 * a Help component gets the rule and colour to demonstrate. Screen composes no clip, but lines up
 * floor, mask and demonstration, all worked out from Help's grid and Cell. HelpPopup puts this
 * list first, so its length decides where the novelty screens begin.
 */
namespace Brevika.Game.Scenes;

/// <summary>Help screens 1 to 16: matching, making specials and using them, each with a demonstration board.</summary>
public static class RuleScreens
{
    const float Cell = 2.45f;
    const float BoardScale = 1.4f;

    public static Template[] All() =>
    [
        Screen(HelpOf.THREE_MATCH, 5, "Drag a pastry onto its neighbour to line up three of a kind."),
        Screen(HelpOf.HORIZONTAL, 1, "Four in a column bake a pastry with sideways arrows."),
        Screen(HelpOf.VERTICAL, 2, "Four in a row bake a pastry with upright arrows."),
        Screen(HelpOf.T_SHAPE, 3, "Five in the shape of a T bake a bomb."),
        Screen(HelpOf.L_SHAPE, 5, "Five in the shape of an L bake a bomb too."),
        Screen(HelpOf.FIVEPOWER, 1, "Five in a line bake a rainbow swirl."),
        Screen(HelpOf.HORIZONTAL_USE, 1, "Match the sideways arrows to clear a whole row."),
        Screen(HelpOf.VERTICAL_USE, 2, "Match the upright arrows to clear a whole column."),
        Screen(HelpOf.TORL_USE, 3, "Match a bomb to blast everything around it."),
        Screen(HelpOf.FIVEPOWER_USE, 5, "Swap the swirl with a pastry to clear all of that kind."),
        Screen(HelpOf.HORIZ_VERT_MERGE, 2, "Swap two arrow pastries to clear a row and a column."),
        Screen(HelpOf.HORIZ_T_MERGE, 3, "Sideways arrows and a bomb clear three rows."),
        Screen(HelpOf.VERT_T_MERGE, 5, "Upright arrows and a bomb clear three columns."),
        Screen(HelpOf.FIVE_H_MERGE, 1, "The swirl passes sideways arrows to all of that kind."),
        Screen(HelpOf.FIVE_V_MERGE, 2, "It passes upright arrows on as well."),
        Screen(HelpOf.FIVE_T_MERGE, 3, "With a bomb, all of that kind go off with a bang!"),
    ];

    static Template Screen(HelpOf rule, int colour, string sentence) => new($"Help {rule}", screen =>
    {
        screen.Add(new Help(HelpOf.None));
        // Scaled by Unit, so 18 and 276 are interface units, while the board is laid out in world
        // units.
        Kit.Text(screen.AddChild("Sentence", y: 7.1f).Scaled(HelpPopup.Unit), "Text", sentence, 18, width: 276);

        var size = new Vector2(Help.Columns, Help.Rows) * Cell;
        // The centre of the bottom left cell when the grid is centred on 0. Five columns, for
        // example, would give (2.45 - 12.25) / 2 = -4.9.
        var corner = (new Vector2(Cell) - size) / 2;
        var window = screen.AddChild("Board", y: -3).Scaled(BoardScale);
        HelpPopup.AddFloor(window.AddChild("Corner", corner.X, corner.Y), Help.Columns, Help.Rows, Cell, z: 20);
        var clip = window.AddChild("Clip");
        // Takes the unscaled size, because the window above it already applies BoardScale to floor
        // and mask alike.
        clip.Add(new Mask { Size = size });
        // Shifts the demonstration so that its BottomY falls on the floor's bottom row.
        clip.AddChild("Demonstration", y: corner.Y - Help.BottomY).Add(new Help(rule, colour));
    });
}
