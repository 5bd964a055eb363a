/*
 * MapHud indexes its button counts by these values, so they must stay 0 and 1.
 */
namespace Brevika.Game.Scenes;

public enum Side
{
    Left,
    Right,
}
