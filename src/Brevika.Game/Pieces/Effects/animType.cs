/*
 * Piece code passes one of these to doAnim with a cell's position and a colour slot, or -1 when it
 * gives no colour.
 */
namespace Brevika.Game.Pieces;

/// <summary>The effects that <see cref="CustomAnimations"/> plays on a cell.</summary>
public enum animType
{
    GLOBALDESTROY,
    NOMOREMOVES,
    ARROWH,
    ARROWV,
    ARROWVH,
    ARROWTX,
    STAR,
    RAINBOW,
    BOMB,
    ARROWTRBL,
    ARROWTLBR,
    ROCKHIT,
    LOCKHIT,
    ICEHIT,
    SHADEHIT,
    CONVERTSPEC,
    TREASURECOLLECTED,
    FINDKEY,
    COLORBLOCKER,
    CHOCLATEHIT,
    GIFT,
    SURPRISE,
    BLOCKERPIECE,
    timerBomb,
    JELLYCREATE,
}
