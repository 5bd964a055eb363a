namespace Brevika.Game.Pieces;

/// <summary>The entries of the board's count of specials fired and combinations made.</summary>
public enum PowerCounter
{
    Row,
    Column,
    Bomb,
    Colour,
    TwoLines,
    BombAndLine,
    TwoBombs,
    ColourAndRow,
    ColourAndColumn,
    ColourAndBomb,
    TwoColours,
}
