namespace Brevika.Game.Presentation;

/// <summary>Lets one walk-on character at a time visit the level, and sends the cake carriers to their spots.</summary>
public sealed class AllAnimController : Component
{
    /// <summary>Asks <see cref="CreateNewChar"/> for a random visitor.</summary>
    public const int Anyone = -1;
    public const float SecondsBetweenVisits = 20;

    const float SecondCarrierDelay = 10;

    public static AllAnimController? obj { get => field.OrNull(); private set; }

    /// <summary>The walk-ons, each with a <see cref="NewCharController"/>.</summary>
    public IReadOnlyList<SceneObject> Animators { get; init; } = [];

    /// <summary>The cake carriers, each with an <see cref="LS_Char_Controll"/>.</summary>
    public IReadOnlyList<SceneObject> CakeAnimators { get; init; } = [];

    /// <summary>Which walk-on was shown last.</summary>
    public int rand { get; private set; }

    /// <summary>The spots to which the carriers walk.</summary>
    public IReadOnlyList<SceneObject> CakeChar_posi { get; init; } = [];

    public void CreateNewChar(int r)
    {
        StopAllCharAnimation();
        if (r != Anyone || Animators.Count == 0)
        {
            return;
        }

        rand = Chance.Between(0, Animators.Count);
        var visitor = Animators[rand];
        visitor.Active = true;
        visitor.Get<Figure>().Heading = Figure.FacingRight;
        visitor.Get<NewCharController>().ShowAnim();
    }

    /// <summary>Sends that carrier to the first spot, and a little later the next one to the second.</summary>
    public void CakeHandleChar(int id)
    {
        Log.Info($"Id is{id}");
        id = Math.Min(id, CakeAnimators.Count - 1);
        Send(CakeAnimators[id], 0, 0);
        Send(CakeAnimators[(id + 1) % CakeAnimators.Count], 1, SecondCarrierDelay);
    }

    public void StopAllCharAnimation() => Hide(Animators);

    protected override void OnWake()
    {
        obj = this;
        Hide(CakeAnimators);
    }

    protected override void OnStart()
    {
        if (WinningConditions.obj is { isTreasureGame: false })
        {
            obj = this;
            StopAllCharAnimation();
            CallAfter(SecondsBetweenVisits, () => CreateNewChar(Anyone));
        }
    }

    static void Hide(IEnumerable<SceneObject> characters)
    {
        foreach (var character in characters)
        {
            character.Active = false;
        }
    }

    static void Send(SceneObject carrier, int spot, float delay)
    {
        carrier.Active = true;
        carrier.Get<LS_Char_Controll>().Movecharacter(spot, delay);
    }
}
