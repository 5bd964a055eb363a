/*
 * Names the kinds of advert; AppOpen, the zero value, is the default.
 */
namespace Brevika.Platform.Services;

public enum AdvertKind
{
    AppOpen,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    Banner,
    MediumRectangle,
}
