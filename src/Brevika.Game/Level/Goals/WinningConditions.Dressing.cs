namespace Brevika.Game.Level;

// The parts of the scene that other builders make and hand to the goal controller.
public sealed partial class WinningConditions
{
    /// <summary>Which of the <see cref="Maincharacters"/> stands beside the board.</summary>
    public int mainCharIndex;

    public Sprite? BGPlayArea { get; set; }

    public Picture[] BGSprites { get; set; } = [];

    /// <summary>The booster bar. It rests at its authored place and is out of sight at a local y of -25.</summary>
    public SceneObject? AllBoosters { get; set; }

    public SceneObject[] Maincharacters { get; set; } = [];

    /// <summary>The figures that slide in beside the announcement, from the right and from the left.</summary>
    public SceneObject[] TargetHintChars { get; set; } = [];

    public SceneObject? HiddenCandyChar { get; set; }

    public SceneObject? TreasureContainerRef { get; set; }

    /// <summary>Shown on hidden-candy levels only.</summary>
    public SceneObject? HippoFamily { get; set; }

    public SceneObject? TreasureChar { get; set; }

    public SceneObject? CatInGame { get; set; }
}
