namespace Brevika.Game.Presentation;

/// <summary>The figure of the level-complete page, whose parts appear only with the page.</summary>
public sealed class CharacterLevelComplete : PartsHolder
{
    static CharacterLevelComplete? _instance;

    public static CharacterLevelComplete? Instance => Stage.Instance(ref _instance);

    public override void StartAnimation()
    {
        CollectParts();
        base.StartAnimation();
    }
}
