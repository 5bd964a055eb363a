namespace Brevika.Game.Map;

/// <summary>Marks the ask-for-lives button, and knows where the lives timer is shown.</summary>
public sealed class Buttonfbasklives : Component
{
    public SceneObject? Timer { get; private set; }

    protected override void OnStart() => Timer = Stage.Find("Timer");
}
