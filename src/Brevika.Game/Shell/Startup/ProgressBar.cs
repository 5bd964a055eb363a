namespace Brevika.Game.Shell;

/// <summary>Holds the scene load that a screen has started, and the pieces that show it.</summary>
public sealed class ProgressBar : Component
{
    static ProgressBar? _instance;

    public static ProgressBar? Instance => Stage.Instance(ref _instance);

    public SceneLoad? AsyncOperationObj { get; set; }
    public Sprite? ProgressBarImage { get; init; }
    public Label? ProgressStatusText { get; init; }
    public SceneObject? ProgressBarBg { get; init; }
    public SceneObject? SearchingIcon { get; init; }
    public SceneObject? MultiPlayerSetup { get; init; }
    public Vector3 defaultProgressBarPos { get; private set; }
    public float distanceProgressbar { get; private set; }

    /// <summary>Starts a gradual load and hands it to the scene's holder, if there is one.</summary>
    public static void Load(string sceneName)
    {
        var load = Stage.LoadGradually(sceneName);
        Instance?.AsyncOperationObj = load;
    }

    protected override void OnWake()
    {
        _instance = this;
        defaultProgressBarPos = ProgressBarImage?.Owner.LocalPosition ?? default;
        distanceProgressbar = MathF.Abs(defaultProgressBarPos.X);
    }
}
