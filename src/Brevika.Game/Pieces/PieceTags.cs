/*
 * Holds the strings that match code compares with a piece object's Tag. In a merge game, a match
 * on Banana reskins the piece and a match on PeeledBanana collects it.
 */
namespace Brevika.Game.Pieces;

/// <summary>The tags by which the rules tell piece objects apart.</summary>
public static class PieceTags
{
    public const string Treasure = "treasure";
    public const string Row = "h_gem";
    public const string Column = "v_gem";
    public const string Bomb = "zpow_gem";
    public const string Colour = "specialFive";
    public const string Banana = "banana";
    public const string PeeledBanana = "banana2";
    public const string Character = "Pel_char";
    public const string BombCharacter = "Pel_bombchar";
    public const string BombTile = "BombTile";
}
