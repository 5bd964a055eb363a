namespace Brevika.Game.Shell;

/// <summary>The places and times in which one popup differs from the next. The defaults are the common pattern.</summary>
public sealed record PopupStyle
{
    const float AboveLevelCentre = 55;

    /// <summary>The local position at which it stands while open.</summary>
    public (float X, float Y) Rest { get; init; }

    public float InSeconds { get; init; } = 0.5f;
    public Ease InEase { get; init; } = Ease.Linear;
    public float OutSeconds { get; init; } = 0.3f;
    public Ease OutEase { get; init; } = Ease.Linear;

    /// <summary>From the start of the slide-out until the object is switched off.</summary>
    public float DeactiveAfter { get; init; } = 1;

    public float TintAfter { get; init; } = 0.5f;
    public float TintAlpha { get; init; } = 0.75f;
    public float TintSeconds { get; init; } = 0.25f;

    /// <summary>The wait before the first button pops in.</summary>
    public float ButtonsAfter { get; init; } = 0.25f;

    /// <summary>The wait after each button; with 0 they all appear together.</summary>
    public float ButtonGap { get; init; } = 0.2f;

    /// <summary>The share of its size that a button pops in from.</summary>
    public float PopFrom { get; init; } = 0.75f;

    public float PopSeconds { get; init; } = 1;

    /// <summary>Whether the close button also swings in.</summary>
    public bool TurnsCloseButton { get; init; } = true;

    /// <summary>The wait between the last pop and the first pulse.</summary>
    public float PulseAfter { get; init; }

    /// <summary>Whether it plays the scene's opening and closing sounds.</summary>
    public bool Sounds { get; init; } = true;

    /// <summary>Whether it stops the map from scrolling while it shows.</summary>
    public bool HoldsMap { get; init; } = true;

    /// <summary>A dark tint, and buttons that appear together once it has arrived. In a level it rests at the given height.</summary>
    public static PopupStyle Notice(float yInLevel = AboveLevelCentre) => new()
    {
        Rest = (0, Stage.SceneName == SceneNames.Level ? yInLevel : 0),
        TintAlpha = 0.9f,
        ButtonsAfter = 0.5f,
        ButtonGap = 0,
        PulseAfter = 0.5f,
    };

    /// <summary>A notice that makes no sound and brings its buttons along.</summary>
    public static PopupStyle Quiet(float yInLevel = AboveLevelCentre) =>
        Notice(yInLevel) with { DeactiveAfter = 0.8f, ButtonsAfter = 0, PulseAfter = 0.2f, Sounds = false };
}
