namespace Brevika.Game.Presentation;

/// <summary>A herd that grows by one hippo at a time. Once the six spots are used, each newcomer sends the oldest away.</summary>
public sealed class HippoManager : Component
{
    public const float HippoScale = 3;

    const int Spots = 6;

    public static HippoManager? mee { get => field.OrNull(); private set; }

    /// <summary>The spot that the next hippo takes.</summary>
    public int hipposShown { get; private set; }

    public int hipposCreated { get; private set; }

    /// <summary>The six spots, left and right in turn.</summary>
    public required IReadOnlyList<SceneObject> hippoChildrens { get; init; }

    /// <summary>The hippos that are there, oldest first.</summary>
    public List<SceneObject> hipposStoring { get; } = [];

    public required Template createHippo { get; init; }

    public bool crossedSix { get; private set; }

    /// <summary>The coats, as tints for the pale drawing.</summary>
    public required IReadOnlyList<Colour> hippoTexture { get; init; }

    public required SceneObject HippoParent { get; init; }

    public void activateNextHippo()
    {
        hipposCreated++;
        if (hipposShown >= Spots)
        {
            (crossedSix, hipposShown) = (true, 0);
        }

        if (crossedSix)
        {
            hipposStoring.Select(each => each.Get<HippoChildManager>()).FirstOrDefault(each => !each.removedMe)?.Leave(removeHippoChild);
        }

        var hippo = createHippo.Create(HippoParent, hippoChildrens[hipposShown].Position).Scaled(HippoScale);
        var coat = Chance.Pick(hippoTexture);
        var eyes = hippo.Get<Figure>().Eyes;
        foreach (var part in hippo.AllBelow<Sprite>().Where(part => part != eyes))
        {
            part.Tint = coat;
        }

        hipposStoring.Add(hippo);
        hippo.MoveLocalFrom((0, 15), 0.5f, Ease.Linear);

        var child = hippo.Get<HippoChildManager>();
        child.myNumber = hipposCreated;
        child.MyCreatedPos = hipposShown % 2 == 0 ? HippoChildManager.Left : HippoChildManager.Right;
        hipposShown++;
    }

    public void removeHippoChild()
    {
        hipposStoring[0].Destroy();
        hipposStoring.RemoveAt(0);
    }

    protected override void OnStart()
    {
        mee = this;
        foreach (var spot in hippoChildrens)
        {
            spot.Active = false;
        }
    }
}
