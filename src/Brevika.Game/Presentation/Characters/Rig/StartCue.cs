namespace Brevika.Game.Presentation;

/// <summary>Lets a scene set a character going when its object starts.</summary>
public sealed class StartCue(Action cue) : Component
{
    protected override void OnStart() => cue();
}
