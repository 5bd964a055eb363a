namespace Brevika.Game.Scenes;

/// <summary>The small things that the goal controller makes copies of.</summary>
static class GoalTemplates
{
    const string Row = "pieces/row/berry";
    const string Column = "pieces/column/blue";
    const string Bomb = "pieces/bomb/lime";
    const string ColourPiece = "pieces/power/colour";

    public static Template Count =>
        new("Count", count => count.Add(new Label { FontSize = 1.3f, Outline = Kit.Shade(Flavour.Cocoa) }));

    /// <summary>A bobbing arrow under a cell from which treasures leave.</summary>
    public static Template TreasureExit => new("TreasureExit", exit =>
        exit.AddSprite("Arrow", "level/hud/exit-arrow", 1).Owner.MoveLocalTo(Axes.Y(-0.15f), 0.6f, Ease.InOutSine).PingPong());

    /// <summary>In the order of the board engine's counters: the four specials, then their combinations.</summary>
    public static Template[] Powerups() =>
    [
        Single("RowGoal", Row),
        Single("ColumnGoal", Column),
        Single("BombGoal", Bomb),
        Single("ColourGoal", ColourPiece),
        Pair("CrossGoal", Row, Column),
        Pair("BombLineGoal", Bomb, Row),
        Pair("TwoBombsGoal", Bomb, "pieces/bomb/berry"),
        Pair("ColourRowGoal", ColourPiece, Row),
        Pair("ColourColumnGoal", ColourPiece, Column),
        Pair("ColourBombGoal", ColourPiece, Bomb),
        Pair("TwoColoursGoal", ColourPiece, ColourPiece),
        Single("PartyCakeGoal", "pieces/power/board"),
    ];

    static Template Single(string name, string picture) => new(name, icon => icon.Show(picture, 1));

    static Template Pair(string name, string left, string right) => new(name, icon =>
    {
        icon.AddSprite("Left", left, 1, x: -0.5f);
        icon.AddSprite("Right", right, 1, x: 0.5f);
        icon.AddLabel("Plus", "+", 0.7f, outline: Kit.Shade(Flavour.Cocoa));
    });
}
