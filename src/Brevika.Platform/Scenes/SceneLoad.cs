namespace Brevika.Platform.Scenes;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests until the scene may open.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string scene, float progress) => (Scene, Progress) = (scene, progress);

    public string Scene { get; }

    /// <summary>Rises to <see cref="Ready"/>, and is 1 once the scene has opened.</summary>
    public float Progress { get; internal set; }

    /// <summary>Clear it to keep the old scene showing.</summary>
    public bool MayOpen { get; set; } = true;

    internal float ProgressPerFrame { get; set; } = 0.1f;

    public bool IsDone => Progress >= 1;
}
