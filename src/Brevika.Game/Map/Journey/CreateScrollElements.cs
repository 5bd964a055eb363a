namespace Brevika.Game.Map;

/// <summary>Stacks a column of blocks, one for each piece of the map, and keeps those near the camera's holder active.</summary>
public sealed class CreateScrollElements : Component
{
    /// <summary>The block for which <see cref="ElementPrefabs"/> has no template.</summary>
    public Template? prefabElement { get; init; }

    public Template[] ElementPrefabs { get; init; } = [];

    public required SceneObject scrollParent { get; init; }

    /// <summary>Hides the listed children of every block but the last.</summary>
    public bool switchOffChildren { get; init; }

    /// <summary>The blocks carry level buttons.</summary>
    public bool isLevelsParent { get; init; }

    /// <summary>Templates go round in tens, not in three runs of three.</summary>
    public bool Is_LevelBGs { get; init; }

    public float InitialPosition { get; init; }

    public List<SceneObject> instantiatedObj { get; } = [];

    /// <summary>The local y of the newest block.</summary>
    public float finalPosition { get; private set; }

    /// <summary>Builds the blocks from <see cref="ElementPrefabs"/>.</summary>
    public void PopulateList(int _) =>
        Populate(fromBottom =>
            ElementPrefabs.ElementAtOrDefault(Is_LevelBGs ? fromBottom % 10 : fromBottom / 3 % 3) ?? prefabElement);

    /// <summary>Builds every block from <see cref="prefabElement"/>.</summary>
    public void PopulateList() => Populate(_ => prefabElement);

    public void DeactiveRemaining()
    {
        for (int i = 0; i < instantiatedObj.Count; i++)
        {
            instantiatedObj[i].Active = Math.Abs(i - LevelsController.LevelSelectionIndex) <= 1;
        }
    }

    protected override void OnStart() => CallEvery(0.5f, 0.2f, DeactiveRemaining);

    void Populate(Func<int, Template?> templateFor)
    {
        var map = LevelsController.Instance!;
        for (int fromBottom = map.noOfScrollElements - 1; fromBottom >= 0; fromBottom--)
        {
            if (templateFor(fromBottom)?.Create(scrollParent) is not { } block)
            {
                return;
            }

            finalPosition = InitialPosition - map.blockHeight * instantiatedObj.Count;
            block.LocalScale = Vector3.One;
            block.At(block.LocalX, finalPosition, 0);
            scrollParent.LocalY = -finalPosition;
            instantiatedObj.Add(block);
            if (switchOffChildren && fromBottom > 0)
            {
                block.Get<DeactiveChildren>().Deactive();
            }

            if (isLevelsParent)
            {
                map.SetUpLevelDetails(block);
            }
        }

        if (isLevelsParent)
        {
            map.SetPlayerCurrentLevel(LevelsController.StandingLevel(), false);
        }
    }
}
