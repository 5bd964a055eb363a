namespace Brevika.Platform.Services;

/// <summary>What to load: a kind from a unit and, for a banner or rectangle, its size and place.</summary>
public sealed record AdvertRequest(AdvertKind Kind = default, string Unit = "", AdvertSize Size = default,
    AdvertPosition Position = default)
{
    public bool IsFullScreen => Kind is not (AdvertKind.Banner or AdvertKind.MediumRectangle);
    public bool IsRewarded => Kind is AdvertKind.Rewarded or AdvertKind.RewardedInterstitial;
}
