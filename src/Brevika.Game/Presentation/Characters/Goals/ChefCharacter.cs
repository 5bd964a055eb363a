namespace Brevika.Game.Presentation;

/// <summary>The pastry cook of a collect level, who waves beside a placard of up to three orders.</summary>
public sealed class ChefCharacter : StandingCharacter
{
    const float PulseScale = 1.25f;
    const float HintPatienceSeconds = 10;

    static ChefCharacter? _instance;

    public enum Expressions
    {
        Happy,
        Sad,
        Normal,
    }

    public static ChefCharacter? Instance => Stage.Instance(ref _instance);

    /// <summary>The placard.</summary>
    public required SceneObject OrdersContainerRef { get; init; }

    /// <summary>The placard's slots, each with an <see cref="Order"/>.</summary>
    public required IReadOnlyList<SceneObject> OrdersObjectsList { get; init; }

    public Dictionary<int, int> OrdersDict { get; } = [];

    /// <summary>How many slots are shown.</summary>
    public int OrderIndex { get; private set; }

    public required SceneObject CharPivot { get; init; }

    public required SceneObject HandPivot { get; init; }

    /// <summary>By <see cref="Expressions"/>.</summary>
    public required IReadOnlyList<Picture> faces { get; init; }

    public required Sprite Face { get; init; }

    /// <summary>The row of slots, which moves to keep the shown ones centred.</summary>
    public required SceneObject PlaceHolder { get; init; }

    /// <summary>A hint is showing and her remark on it is on its way.</summary>
    public bool startIdleSound { get; private set; }

    public void EnableCustomer()
    {
        PopIn(OrdersContainerRef);
        Breathe(CharPivot);
        HandPivot.RotateTo(10, 1, Ease.Linear).PingPong();
    }

    public Steps ChangeExperession(Expressions expression, float time)
    {
        yield return Delay.Seconds(time);
        if (Enum.IsDefined(expression))
        {
            ShowFace(Face, faces[(int)expression], withEyes: expression == Expressions.Normal);
        }
    }

    public void UpdateOrderData(Picture? iconImage, int count, int index)
    {
        if (index < OrdersObjectsList.Count)
        {
            OrdersObjectsList[index].Get<Order>().Show(iconImage, count);
            OrderIndex++;
            ShowOrdersDataOnBoard();
        }
    }

    public void ShowOrdersDataOnBoard()
    {
        PlaceHolder.LocalY = OrderIndex switch { 1 => 0.36f, 2 => 1, 3 => 1.64f, _ => 0 };
        foreach (var (index, slot) in OrdersObjectsList.Index())
        {
            slot.Active = index < OrderIndex;
        }
    }

    /// <summary>Pulses a slot whose count has changed, and ticks it at 0.</summary>
    public Steps updateText(SceneObject orderObj)
    {
        yield return Delay.Seconds(1);
        var order = orderObj.Get<Order>();
        Order.Pulse(order.IconImage.Owner, PulseScale, order.IconScale);
        order.TickIfDone(this);
    }

    public void FadeLoopAudio(float value) => LoopSoundManager.Instance.Source.Volume = value;

    public void Deactivate() => Owner.Active = false;

    protected override void OnStart()
    {
        OrderIndex = 0;
        EnableCustomer();
        StartSteps(EyeBlinking);
    }

    protected override void OnFrame()
    {
        bool hintShown = GameManager.mee is { HintShown: true };
        if (hintShown == startIdleSound)
        {
            return;
        }

        startIdleSound = hintShown;
        if (hintShown)
        {
            CallAfter(HintPatienceSeconds, MakeRandomFemaleSounds);
        }
        else
        {
            CancelCall(MakeRandomFemaleSounds);
        }
    }

    void MakeRandomFemaleSounds() => SoundManager.Instance.PlayAudioClip(Chance.Pick(AudioClipManager.Instance.GirlCharacterSounds), 1);
}
