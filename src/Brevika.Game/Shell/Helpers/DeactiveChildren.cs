namespace Brevika.Game.Shell;

/// <summary>Hides the entries of a list before it is filled again.</summary>
public sealed class DeactiveChildren : Component
{
    public SceneObject[] Children { get; set; } = [];

    public void Deactive() => Array.ForEach(Children, static child => child.Active = false);
}
