namespace Brevika.Game.Shell;

/// <summary>Goes straight on to the main menu.</summary>
public sealed class @loadnext : Component
{
    protected override void OnStart() => Stage.Load(SceneNames.Menu);
}
