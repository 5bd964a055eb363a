/*
 * Lists the horizontal places for text; Centre, being zero, is the default.
 */
namespace Brevika.Platform.Graphics;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
