/*
 * Builds the looping pictures that explain goals, obstacles and pieces, as a list of templates
 * that HelpPopup appends to those of RuleScreens. An entry in All gives only a title, a sentence
 * and the props that differ from the standard board. Screen fills the other cells through
 * PastriesAround, has Animate turn pastries and props into keys on one shared clip, and adds the
 * sweep and the hand to that same clip. The timing constants are what keeps swap, match and
 * aftermath in step.
 */
namespace Brevika.Game.Scenes;

/// <summary>
/// Help screens 17 to 39, one for each goal, obstacle and piece. All play the same move, a match of three in the bottom row,
/// and show what it does to the new thing.
/// </summary>
public static class NoveltyScreens
{
    const float Cell = 52;
    /// <summary>
    /// The latest key falls at SettledAt + 0.9 = 2.45, in FallsOut, which leaves 1.15 seconds to
    /// look at the result before the loop starts again. A longer effect needs a longer clip.
    /// </summary>
    const float Seconds = 3.6f;
    const float SwapAt = 0.7f;
    const float MatchAt = 1.25f;
    /// <summary>
    /// At 1.55 seconds the popped pastries have shrunk to nothing, so whatever falls, climbs,
    /// slides or appears starts here and not before.
    /// </summary>
    const float SettledAt = MatchAt + 0.3f;

    /// <summary>
    /// The digits in Pastries index this list, so its order matters: 5 is berry, the colour of the
    /// match, found at (1, 0), (3, 0) and (2, 1).
    /// </summary>
    static readonly string[] Flavours = ["white", "blue", "lime", "lemon", "chocolate", "berry"];

    /// <summary>From the bottom row up. The doughnut at (2, 1) comes down between the other two.</summary>
    static readonly string[] Pastries = ["25153", "03524", "41302"];

    /// <summary>
    /// Stands in for the left berry of the match. Screen and PastriesAround look for it with
    /// Contains, which compares records by value, so a copy with another cell, depth or fate would
    /// neither sweep nor clear the row.
    /// </summary>
    static HelpProp Arrows => new("pieces/row/berry", 1, 0);

    /// <summary>
    /// The popup's list keeps this order, so a screen put between two others shifts the later ones.
    /// A prop given no fate pops with the match, and one at depth 0 replaces the pastry of its
    /// cell.
    /// </summary>
    public static Template[] All() =>
    [
        Screen("Special orders", "Make and fire the special pastries shown at the top.",
            Arrows, new("pieces/plain/lime", 0, 0), new("pieces/plain/lemon", 4, 0)),
        Screen("Banana split", "Three bananas make a peeled one, and three peeled ones a split!",
            new("pieces/merge/banana", 1, 0), new("pieces/merge/banana", 3, 0),
            Turning("pieces/merge/banana", "pieces/merge/banana2", 2, 1)),
        Screen("Strawberries", "Clear the way, so that the strawberries drop out at the bottom.",
            new HelpProp("pieces/goal/treasure", 3, 1, Fate.FallsOut)),
        Screen("Runaway chefs", "Catch the chefs with special pastries before they climb out.",
            Arrows, new("pieces/chef/blue", 4, 0), new("pieces/chef/lime", 0, 1, Fate.Rises)),
        Screen("Timer bombs", "Hit a timer bomb with a special pastry before it counts down.",
            Arrows, new("pieces/timer/blue", 4, 0) { Number = "3" }),
        Screen("Rush hour", "Moves are free, but the clock is ticking. Be quick!", Staying("ui/icons/clock", 4, 2)),
        Screen("Sugar rocks", "Match next to a rock to crack it.",
            new("panels/rock/1", 1, 1), Turning("panels/rock/2", "panels/rock/1", 3, 1)),
        Screen("Cake tins", "A tin opens only to a match of its own colour beside it.",
            new("panels/blockers/magenta-1", 1, 1), Staying("panels/blockers/cyan-1", 3, 1)),
        Screen("Chocolate", "Match next to chocolate, or it spreads after your move.",
            new("panels/chocolate/1", 3, 1), Staying("panels/chocolate/1", 4, 1), Staying("panels/chocolate/1", 4, 2)),
        Screen("Portals", "Pastries fall into one portal and out of its twin.",
            Staying("panels/portals/entrance-1", 3, 0).Under, Staying("panels/portals/mouth-1", 3, 0).Over with { Edge = -1 },
            Staying("panels/portals/exit-1", 0, 2).Under, Staying("panels/portals/mouth-1", 0, 2).Over with { Edge = 1 },
            new("pieces/plain/lime", 3, 1, Fate.FallsOut), new("pieces/plain/lime", 0, 2, Fate.Appears)),
        Screen("Moving trays", "A tray carries its pastry along after every move.",
            new HelpProp("panels/floors/moving", 0, 2, Fate.Slides).Under,
            new("pieces/plain/chocolate", 0, 2, Fate.Slides), new("pieces/plain/blue", 1, 2)),
        Screen("Magic plates", "A pastry on a magic plate changes after every move.",
            Staying("panels/floors/colour-changer", 4, 1).Under, Turning("pieces/plain/chocolate", "pieces/plain/blue", 4, 1)),
        Screen("Two coats", "Glaze can hide under other things. Break the top coat first.",
            new("panels/rock/1", 1, 1), Staying("panels/shaded/1", 1, 1).Under, Glaze(3)),
        Screen("Whipped cream", "Match on cream to spread it over the board.",
            Cream(0, Fate.Stays), Cream(1, Fate.Stays), Cream(2, Fate.Appears), Cream(3, Fate.Appears)),
        Screen("Pretzels", "Pretzels never match. Make a match beside them.",
            new("pieces/goal/blocker", 1, 1), new("pieces/goal/blocker", 3, 1)),
        Screen("Hide and seek", "Clear the glaze to find the hippos that hide under it.",
            new HelpProp("panels/hidden/single", 3, 0, Fate.Rises) { Depth = 2 }, Glaze(1), Glaze(2), Glaze(3)),
        Screen("Hungry guests", "Every pastry of the order goes straight to your guest.", Staying("panels/hidden/single", 4, 2)),
        Screen("Frozen friends", "Match next to the ice to set your friends free.",
            new("panels/rescue/1", 1, 1), Turning("panels/rescue/2", "panels/rescue/1", 3, 1)),
        Screen("Gingerbread man", "He climbs with every move. Blast him before he reaches the top!",
            Arrows, new("pieces/goal/gingerbread", 4, 0)),
        Screen("Pantry mouse", "Never let the mouse stand in the top row.",
            Staying("pieces/goal/mouse", 3, 1), Staying("ui/icons/cross", 3, 2).Over),
        Screen("Gifts", "Match next to a gift to unwrap its coins.", Turning("pieces/goal/gift", "ui/icons/coins", 3, 1)),
        Screen("Surprises", "When a special pastry hits a surprise, an obstacle jumps out.",
            Arrows, Turning("pieces/surprise/blue", "panels/rock/1", 4, 0)),
        Screen("Rainbow drops", "They change colour but never match. Blast them or work around them.",
            Arrows, new("pieces/rainbow/lime", 4, 0), Turning("pieces/rainbow/blue", "pieces/rainbow/lemon", 0, 1)),
    ];

    /// <summary>
    /// Stays has no arm of its own in Animate's switch, so its fate adds no keys to the clip.
    /// </summary>
    static HelpProp Staying(Picture picture, int x, int y) => new(picture, x, y, Fate.Stays);

    /// <summary>
    /// Changes needs Becomes, since Animate switches to that picture halfway through.
    /// </summary>
    static HelpProp Turning(Picture from, Picture to, int x, int y) => new(from, x, y, Fate.Changes) { Becomes = to };

    static HelpProp Cream(int x, Fate fate) => new HelpProp("panels/floors/cream", x, 0, fate).Under;

    /// <summary>
    /// Pops with the match, while depth 1 leaves the cell's pastry in place above it. Where a prop
    /// lies at depth 2, as in "Hide and seek", the glaze covers it until then.
    /// </summary>
    static HelpProp Glaze(int x) => new HelpProp("panels/shaded/1", x, 0).Under;

    static Template Screen(string title, string sentence, params HelpProp[] props) => new($"Help {title}", screen =>
    {
        screen.Add(new Help(HelpOf.None));
        var panel = Kit.Panel(screen.AddChild("Page", y: 4, z: 20).Scaled(HelpPopup.Unit), "Panel", 330, 410);
        Kit.Header(panel, title, Flavour.Orange);
        Kit.Text(panel, "Sentence", sentence, 17, y: -90, width: 284);

        // Puts column 2 on the panel's middle, because the floor counts from the centre of its
        // bottom left cell: the outer columns lie at -2 * 52 = -104 and at 104.
        var board = panel.AddChild("Board", -2 * Cell, -18, -5);
        HelpPopup.AddFloor(board, Pastries[0].Length, Pastries.Length, Cell, z: 4);
        var clip = new Clip("Show", Seconds, loops: true);
        foreach (var prop in PastriesAround(props).Concat(props))
        {
            // Edge shifts a prop by half a cell: the portal mouth at (0, 2) with edge 1 sits at
            // 2.5 * 52 = 130, on the upper border of its cell.
            Animate(clip, board.AddChild("Prop", prop.X * Cell, (prop.Y + prop.Edge / 2f) * Cell, prop.Depth), prop);
        }

        AddSweep(clip, board, fires: props.Contains(Arrows));
        var hand = board.AddChild("Hand", 2 * Cell, Cell, -3);
        hand.Show("tutorial/guide/hand", 54).Pivot = Art.Get("tutorial/guide/hand").Pivot;
        // The keys are offsets from the hand's place on (2, 1). It goes down one cell at the same
        // times as the pastry in Animate, so change both together.
        clip.Move(hand, (SwapAt, 0, 0), (MatchAt - 0.1f, 0, -Cell)).Fade(hand, (0, 0), (0.3f, 1), (MatchAt, 1), (SettledAt, 0));
        board.Add(new Animator(clip));
    });

    /// <summary>
    /// Fills the cells that no prop at depth 0 has taken. Berries pop, and with Arrows so does the
    /// bottom row, except for column 2, whose pastry has been swapped up to row 1 before the blast.
    /// A pastry also pops when a prop at depth 0 climbs into its cell: the lime chef at (0, 1)
    /// clears (0, 2).
    /// </summary>
    static IEnumerable<HelpProp> PastriesAround(HelpProp[] props) =>
        from y in Enumerable.Range(0, Pastries.Length)
        from x in Enumerable.Range(0, Pastries[y].Length)
        where !props.Any(prop => (prop.X, prop.Y, prop.Depth) == (x, y, 0))
        let colour = Pastries[y][x] - '0'
        let isCleared = colour == 5 || (y == 0 && x != 2 && props.Contains(Arrows))
        let makesRoom = props.Any(prop => prop is { Fate: Fate.Rises, Depth: 0 } && (prop.X, prop.Y + 1) == (x, y))
        select new HelpProp($"pieces/plain/{Flavours[colour]}", x, y, isCleared || makesRoom ? Fate.Pops : Fate.Stays);

    static void Animate(Clip clip, SceneObject cell, HelpProp prop)
    {
        var sprite = cell.AddChild("Picture").Show(prop.Picture, prop.Depth == 0 ? Cell * 0.94f : Cell, Cell);
        // The fate's keys go on this child and the swap's on the cell around it, so a piece can be
        // swapped and then pop or change without one movement replacing the other.
        var look = sprite.Owner;
        if (prop.Number is { } number)
        {
            look.AddChild("Number", y: -2, z: -0.1f).Add(new Label { Text = number, FontSize = 14, Tint = 0xc4122f });
        }

        // Only the two lower cells of column 2 take part in the swap. They trade places by 1.15, a
        // tenth of a second before the match.
        if (prop is { X: 2, Y: < 2, Depth: 0 })
        {
            clip.Move(cell, (SwapAt, 0, 0), (MatchAt - 0.1f, 0, prop.Y == 0 ? Cell : -Cell));
        }

        // The guarded Rises must stay ahead of the plain one: a prop under the pastry grows where
        // it lies, while others climb a cell. Changes switches the picture at the peak of its
        // swell.
        _ = prop.Fate switch
        {
            Fate.Pops => clip.Scale(look, (MatchAt, 1, 1), (MatchAt + 0.12f, 1.25f, 1.25f), (SettledAt, 0, 0)),
            Fate.Appears => clip.Scale(look, (SettledAt, 0, 0), (SettledAt + 0.3f, 1, 1)),
            Fate.Changes => clip.Show(sprite, (MatchAt + 0.15f, prop.Becomes)).Scale(look, (MatchAt, 1, 1), (MatchAt + 0.15f, 1.3f, 1.3f), (SettledAt, 1, 1)),
            Fate.Rises when prop.Depth > 0 => clip.Scale(look, (SettledAt, 0.9f, 0.9f), (SettledAt + 0.3f, 1.15f, 1.15f)),
            Fate.Rises => clip.Move(look, (SettledAt, 0, 0), (SettledAt + 0.4f, 0, Cell)),
            Fate.Slides => clip.Move(look, (SettledAt, 0, 0), (SettledAt + 0.5f, Cell, 0)),
            Fate.FallsOut => clip.Move(look, (SettledAt, 0, 0), (SettledAt + 0.4f, 0, -Cell), (SettledAt + 0.9f, 0, -1.4f * Cell))
                .Fade(look, (SettledAt + 0.5f, 1), (SettledAt + 0.9f, 0)),
            _ => clip,
        };
    }

    static void AddSweep(Clip clip, SceneObject board, bool fires)
    {
        if (fires)
        {
            // Centred on column 2, so it spreads to both sides at once, is full width at 1.4
            // seconds and has thinned to nothing by 1.95.
            var band = board.AddPanel("Sweep", "effects/powers/line", 5 * Cell, Cell, 2 * Cell, 0, -2).Owner;
            clip.Scale(band, (MatchAt, 0, 1), (MatchAt + 0.15f, 1, 1), (MatchAt + 0.7f, 1, 0));
        }
    }
}
