/*
 * Selects which property of a part a Clip's keys drive.
 */
namespace Brevika.Platform.Animation;

enum Channel
{
    Move,
    Turn,
    Scale,
    Opacity,
}
