/*
 * Runs a timed overlay: enabling it empties the bar and asks for the rectangle advert, and OnFrame
 * then fills the bar from the time elapsed. When the bar is full, it switches its owner off, asks
 * for an interstitial if wanted, and runs Action. Switching the overlay off early hides the
 * rectangle but skips those last two steps.
 */
namespace Brevika.Game.Shell;

/// <summary>An overlay whose bar fills by the clock while a rectangle advert shows.</summary>
public sealed class FakeLoading : Component
{
    double fillStartTime;

    public required Sprite fillSlider { get; init; }
    public float targetFillValue { get; init; } = 1;
    public float fillingTime { get; init; } = 5;
    public float initialFillValue { get; private set; }
    public float fillSpeed { get; private set; }
    public bool isFilling { get; private set; }
    public AdvertPosition RectBannerPosition { get; init; }

    /// <summary>Follows the bar with an interstitial.</summary>
    public bool ShowInterOnDisable { get; set; }

    /// <summary>Runs when the bar is full.</summary>
    public Action? Action { get; set; }

    protected override void OnEnabled()
    {
        fillSlider.Fill = initialFillValue = 0;
        isFilling = true;
        fillSpeed = MathF.Abs(targetFillValue - initialFillValue) / fillingTime;
        fillStartTime = Clock.Seconds;
        AD_Wrapper.instance?.ShowMREC(RectBannerPosition);
    }

    protected override void OnFrame()
    {
        if (!isFilling)
        {
            return;
        }

        // Two seconds into a fillingTime of 5 give 0.4. From 1 on, the target itself is used, so a
        // late frame cannot overshoot.
        float share = (float)(Clock.Seconds - fillStartTime) / fillingTime;
        fillSlider.Fill = share < 1 ? float.Lerp(initialFillValue, targetFillValue, share) : targetFillValue;
        if (share < 1)
        {
            return;
        }

        isFilling = false;
        // Comes before the interstitial, so that OnDisabled takes the rectangle away first.
        Owner.Active = false;
        if (ShowInterOnDisable)
        {
            AD_Wrapper.instance?.ShowInterstitial();
        }

        Action?.Invoke();
    }

    protected override void OnDisabled() => AD_Wrapper.instance?.HideMREC();
}
