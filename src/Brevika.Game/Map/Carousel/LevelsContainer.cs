namespace Brevika.Game.Map;

/// <summary>A carousel of themes: three slots that slide along their paths as the player swipes.</summary>
public sealed partial class LevelsContainer : Component
{
    const float AtRest = 0.5f;
    const float TurnSeconds = 1.5f;

    static LevelsContainer? _instance;

    public static LevelsContainer? Instance => Stage.Instance(ref _instance);

    /// <summary>The left, centre and right slots, each with a <see cref="LevelsHolderPath"/>.</summary>
    public required SceneObject[] ThemeParents { get; init; }

    public Vector3[] themeParentsPositions { get; init; } = [new(-7.15f, 0, -5), Vector3.Zero, new(7.15f, 0, 5)];

    /// <summary>The theme in the centre slot.</summary>
    public int CurrentIndex { get; set; } = 1;

    /// <summary>How far along their paths the slots are, from 0 to 1.</summary>
    public float Progress { get; set; }

    public bool IsSettled { get; set; }

    /// <summary>The current touch has already turned a theme, and is ignored until it ends.</summary>
    public bool RestrictTouch { get; set; }

    /// <summary>Slides on by one theme, and leaves <see cref="CurrentIndex"/> to the caller.</summary>
    public void MoveToNextTheme() => Slide(AtRest, 1, TurnSeconds);

    /// <summary>The steps of sliding on to a theme, unless it is showing already.</summary>
    public Steps TurnTo(int theme)
    {
        if (CurrentIndex != theme)
        {
            MoveToNextTheme();
            yield return Delay.Seconds(TurnSeconds);
            CurrentIndex = theme;
        }
    }

    /// <summary>Follows a drag, and changes theme when it reaches an end of the paths.</summary>
    public void CheckIndices()
    {
        setOnPath(Progress);
        if (Progress is 0 or 1)
        {
            CurrentIndex += Progress == 1 ? 1 : -1;
            RestrictTouch = true;
            setTween();
        }
    }

    public void setOnPath(float progress)
    {
        foreach (var slot in ThemeParents)
        {
            slot.Position = SmoothPath.At(slot.Get<LevelsHolderPath>().PathToMove, progress);
        }
    }

    /// <summary>Snaps to the nearest theme when the finger lifts.</summary>
    public void MoveToNearest()
    {
        IsSettled = false;
        int turn = Progress < 0.4f ? -1 : Progress > 0.6f ? 1 : 0;
        Slide(Progress, AtRest + turn * AtRest, 0.5f);
        CurrentIndex += turn;
    }

    public void setTween()
    {
        Progress = AtRest;
        IsSettled = true;
    }

    /// <summary>Does nothing: a theme is ready as soon as it is built.</summary>
    public void ThemeOpenSetup()
    {
    }

    void Slide(float from, float to, float seconds) => Owner.TweenValue(from, to, setOnPath, seconds, Ease.Linear).Then(setTween);
}
