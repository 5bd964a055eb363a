namespace Brevika.Game.Boards;

/// <summary>The entries of the saved tallies, in their stored order.</summary>
public enum Achievement
{
    RowPieceMade,
    ColumnPieceMade,
    BombMade,
    BoardClearerMade,
    ColourPieceMade,
    Popper,
    FreeSwitch,
    Cutters,
    FlavourBomb,
    ColourCake,
    Ice,
    Lock,
    Rock,
    Shaded,
    Treasure,
    TimerBomb,
    Character,
    RescueIce,
}
