namespace Brevika.Game.Level;

/// <summary>The stars of the older score bar: an earned one swells, flies to its slot and flashes there.</summary>
public sealed class @bar : Component
{
    const int EarnedClip = 1;
    const float SwellSeconds = 0.3f;
    const float FlightSeconds = 1;
    const float FlashDelay = 1.1f;
    const float FlashScale = 3;
    const float HalfFlashSeconds = 0.5f;

    /// <summary>The stars shown so far, which the older level-complete page repeats.</summary>
    public static int StarCount;

    public static bool barDisplay;

    /// <summary>The slot that the next flash marks.</summary>
    int index;

    public static bar? obj { get => field.OrNull(); private set; }

    /// <summary>The bar's fill.</summary>
    public static SceneObject? bars { get => field.OrNull(); private set; }

    /// <summary>They fly to a world position in local terms, so their parent must stand at the origin.</summary>
    public required SceneObject[] Stars { get; init; }

    /// <summary>The slot of each star.</summary>
    public required SceneObject[] starposi { get; init; }

    /// <summary>The flash.</summary>
    public required SceneObject YellowCircle { get; init; }

    /// <summary>The scale of a star in its slot.</summary>
    public float StarScaleval { get; init; } = 0.3f;

    /// <summary>The scale that a star swells to before it flies.</summary>
    public float BeforeScaleval { get; init; } = 5;

    public void ShowOneStar() => Swell(0, OneStar);

    public void ShowTwoStar() => Swell(1, TwoStar);

    public void ShowThreeStar() => Swell(2, ThreeStar);

    public void OneStar() => Fly(0);

    public void TwoStar() => Fly(1);

    public void ThreeStar() => Fly(2);

    /// <summary>Flashes at the star that flew last.</summary>
    public void YellowCir()
    {
        YellowCircle.Position = Stars[index].Position;
        YellowCircle.ScaleTo(FlashScale, HalfFlashSeconds);
        YellowCircle.ScaleTo(0, HalfFlashSeconds).After(HalfFlashSeconds);
    }

    protected override void OnStart()
    {
        obj = this;
        bars = Stage.Find("Barscale");
        bars?.LocalScale = new(0, 3.3f, 0);
        YellowCircle.Scaled(0);
    }

    void Swell(int slot, Action fly)
    {
        RPlayer.obj?.PlayClip(EarnedClip);
        Stars[slot].ScaleTo(BeforeScaleval, SwellSeconds).Then(fly);
        StarCount = slot + 1;
    }

    void Fly(int slot)
    {
        Stars[slot].MoveLocalTo(starposi[slot].Position, FlightSeconds);
        Stars[slot].ScaleTo(StarScaleval, FlightSeconds);
        index = slot;
        CallAfter(FlashDelay, YellowCir);
    }
}
