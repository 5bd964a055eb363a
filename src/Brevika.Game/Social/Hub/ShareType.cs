/*
 * Records which share was composed, so that NormalShare can repeat it.
 */
namespace Brevika.Game.Social;

public enum ShareType
{
    GET_COINS,
    LEVEL_COMPLETE,
    BEAT,
    INVITE,
}
