namespace Brevika.Game.Level;

/// <summary>The score bar and its three stars. The board engine fills it and says when a star is earned.</summary>
public sealed class GameProgressBar : Component
{
    const float StarHoldSeconds = 1;
    const float SparkleSpin = 10;

    static readonly Vector3 SparkleOrigin = new(0, 17.5f, -50);
    static GameProgressBar? _instance;

    /// <summary>The stars lit so far, which is the level's result.</summary>
    public int StarCount;

    readonly SceneObject?[] starEffects = new SceneObject?[3];
    readonly List<SceneObject> sparkles = [];
    bool starRotateOn = true;
    int currentStar;

    public static GameProgressBar? Instance => Stage.Instance(ref _instance);

    public required Sprite ProgressBarImage { get; init; }

    public Sprite? OpponentProgressBarImage { get; init; }

    /// <summary>The stars on the bar. Each has a child "Glow1".</summary>
    public required Sprite[] Stars { get; init; }

    /// <summary>Each star's picture once it is lit.</summary>
    public required Picture[] StarSprite { get; init; }

    /// <summary>The large star that flies to the bar. It has a child "Glow".</summary>
    public required Template StarEffect { get; init; }

    public required SceneObject StarBG { get; init; }

    /// <summary>Degrees a frame by which a flying star turns.</summary>
    public float Speed { get; init; }

    /// <summary>The sparkle that the end-of-level bonus sends to a cell.</summary>
    public required Template RemainingStarEffect { get; init; }

    /// <summary>Presents a star under the bar and flies it into its place.</summary>
    public void ShowStar(int index)
    {
        GirlAnimController.Instance?.PlayAnim(GirlStates.Cheerup);
        StarCount = index + 1;
        var star = starEffects[index] = StarEffect.Create(Owner.Parent).At(0, -115, -20);
        star.Get<Sprite>().Picture = StarSprite[index];
        star.ScaleTo(4, 0.5f, Ease.OutElastic);
        StartSteps(FlyStar(index, star));
    }

    public void starTravelled(int index)
    {
        starRotateOn = false;
        starEffects[index]?.Active = false;
        var slot = Stars[index];
        (slot.Picture, slot.Tint) = (StarSprite[index], Colour.White);
        slot.Owner.ScaleFrom(1.5f, 0.25f, Ease.OutBounce);
        AudioClipManager.Instance.Play(InGameSounds.StarUptoScore);

        var glow = slot.Owner.Child("Glow1");
        glow.Active = true;
        CallAfter(0.3f, () => glow.Active = false);
    }

    /// <summary>Sends a spinning sparkle to a place in the world.</summary>
    public void InstantiateStarEffect(Vector3 position)
    {
        var sparkle = RemainingStarEffect.Create(position: SparkleOrigin);
        sparkle.MoveTo(position.XY(), 0.2f);
        sparkles.Add(sparkle);
        CallAfter(1, () => sparkles.Remove(sparkle));
        DestroyRing(sparkle, 1);
    }

    public void DestroyRing(SceneObject ring, float wait) => ring.DestroyAfter(wait);

    protected override void OnWake()
    {
        _instance = this;
        ProgressBarImage.Fill = 0;
        OpponentProgressBarImage?.Fill = 0;
    }

    protected override void OnFrame()
    {
        if (starRotateOn)
        {
            StarBG.Angle += Speed;
            starEffects[currentStar]?.Angle += Speed;
        }

        foreach (var sparkle in sparkles)
        {
            sparkle.Angle += SparkleSpin;
        }
    }

    Steps FlyStar(int index, SceneObject star)
    {
        AudioClipManager.Instance.Play(InGameSounds.GamePlayStar);
        var glow = star.Child("Glow");
        glow.Active = true;
        glow.Scaled(glow.LocalScale.X * 1.5f);
        yield return Delay.Seconds(0.3f);

        glow.Active = false;
        currentStar = index;
        yield return Delay.Seconds(StarHoldSeconds);

        StarBG.Active = false;
        starRotateOn = true;
        star.ScaleTo(8, 0.3f);
        star.ScaleTo(0, 0.3f, Ease.Linear).After(0.3f);
        star.MoveTo(Stars[index].Owner.Position.XY(), 0.5f, Ease.Linear).Then(() => starTravelled(index));
    }
}
