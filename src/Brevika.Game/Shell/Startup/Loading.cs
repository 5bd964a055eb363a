namespace Brevika.Game.Shell;

/// <summary>Loads the next scene behind a bar and a changing tip.</summary>
public sealed class Loading : Component
{
    /// <summary>The bar's scale before it fills; only x changes.</summary>
    public static readonly Vector3 EmptyBarScale = new(0, 1.268882f, -7.727454f);

    const float SecondsPerTip = 3.2f;

    /// <summary>Progress rests short of 1 until the scene opens; this makes the bar reach its end before that.</summary>
    const float ProgressStretch = 1.15f;

    /// <summary>Long enough for the screen to be read rather than flash by.</summary>
    const float LoadSeconds = 1.2f;

    /// <summary>Where the next visit leads. Each visit sets it back to the map.</summary>
    public static string LoadScene { get; set; } = SceneNames.Map;

    public required SceneObject LoadingBar { get; init; }
    public required Label Loadingtxt { get; init; }
    public required Label ProgressStatus { get; init; }
    public SceneObject? Cloud1 { get; init; }
    public SceneObject? Cloud2 { get; init; }

    public string[] Loadtext { get; init; } =
    [
        "Baking the crumbets...",
        "Filling the icing...",
        "Boxing the treats...",
        "Tasting the dough...",
        "Glazing the donuts...",
    ];

    public Vector3 progressBarLocalScale { get; private set; }
    public SceneLoad? AsyncOperationObj { get; private set; }

    public void Randomtext()
    {
        Loadingtxt.Text = Chance.Pick(Loadtext);
        CallAfter(SecondsPerTip, Randomtext);
    }

    protected override void OnStart()
    {
        FadeImage.Instance?.SetFade(false);
        Randomtext();
        progressBarLocalScale = LoadingBar.LocalScale = EmptyBarScale;
        AsyncOperationObj = Stage.LoadGradually(LoadScene, LoadSeconds);
        LoadScene = SceneNames.Map;
    }

    protected override void OnFrame()
    {
        if (AsyncOperationObj is { } load)
        {
            float filled = Math.Clamp(load.Progress * ProgressStretch, 0, 1);
            progressBarLocalScale = LoadingBar.LocalScale = progressBarLocalScale.WithX(filled);
            ProgressStatus.Text = $"{(int)(filled * 100)}%";
        }
    }
}
