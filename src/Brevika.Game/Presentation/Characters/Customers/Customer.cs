namespace Brevika.Game.Presentation;

/// <summary>A customer who walks to a place, shows an order and leaves once served. On a treasure level he only stands by.</summary>
public sealed partial class Customer : StandingCharacter
{
    const float PulseScale = 1.5f;
    const float SmileSeconds = 3;

    Sequence? expressionRoutine;

    public enum Expressions
    {
        Happy,
        Sad,
        Normal,
    }

    /// <summary>The order board.</summary>
    public required SceneObject OrdersContainerRef { get; init; }

    /// <summary>The board's slots, each with an <see cref="Order"/>.</summary>
    public required IReadOnlyList<SceneObject> OrdersObjectsList { get; init; }

    /// <summary>How many pieces of each colour are still wanted, in the order of the slots.</summary>
    public OrderedDictionary<int, int> OrdersDict { get; set; } = [];

    /// <summary>Standing with the order shown. Only then does he take pieces.</summary>
    public bool IsReady { get; private set; }

    public required SceneObject CharPivot { get; init; }

    /// <summary>By <see cref="Expressions"/>.</summary>
    public required IReadOnlyList<Picture> faces { get; init; }

    public required SceneObject WalkingChar { get; init; }

    public required SceneObject NormalChar { get; init; }

    public required Sprite Face { get; init; }

    /// <summary>The row of slots, which moves to keep the shown ones centred.</summary>
    public required SceneObject PlaceHolder { get; init; }

    public required Sprite BoardBg { get; init; }

    /// <summary>The boards for orders of one, two and three colours.</summary>
    public required IReadOnlyList<Picture> Board_Sprites { get; init; }

    public Sound? AngrySound { get; init; }

    public void ShowOrdersDataOnBoard()
    {
        int items = OrdersDict.Count;
        PlaceHolder.LocalX = items switch { 1 => 0.54f, 3 => -0.54f, _ => 0 };
        BoardBg.Picture = Board_Sprites.ElementAtOrDefault(items - 1);
        foreach (var (index, slot) in OrdersObjectsList.Index())
        {
            slot.Active = index < items;
            if (slot.Active)
            {
                var (colour, count) = OrdersDict.GetAt(index);
                var order = slot.Get<Order>();
                order.Show(Order.IconOf(colour), count);
                order.SlotNumber = colour;
            }
        }
    }

    /// <summary>Takes pieces of a colour.</summary>
    /// <returns>The icon to which they could fly, or null when the colour was not ordered.</returns>
    public SceneObject? UpdateOrderDataForKey(int key, int value)
    {
        if (!OrdersDict.TryGetValue(key, out int wanted))
        {
            return null;
        }

        OrdersDict[key] = Math.Max(0, wanted - value);
        var slot = OrdersObjectsList.FirstOrDefault(each => each.Get<Order>().SlotNumber == key);
        if (slot != null)
        {
            StartSteps(updateText(slot, key));
        }

        CheckForOrdersCompleted();
        return slot?.Get<Order>().IconImage.Owner;
    }

    /// <summary>Smiles at once, and shows the new count when the piece has had time to arrive.</summary>
    public Steps updateText(SceneObject orderObj, int key)
    {
        Express(Expressions.Happy, 0);
        yield return Delay.Seconds(1);

        var order = orderObj.Get<Order>();
        order.OrderCount.Text = $"{OrdersDict[key]}";
        Order.Pulse(order.IconImage.Owner, PulseScale, order.IconScale);
        order.TickIfDone(this);
        Express(Expressions.Normal, SmileSeconds);

        // Waiting for the change itself keeps it from being stopped in the very frame in which it is due.
        yield return Delay.For(expressionRoutine!);
        LosePatience();
    }

    public void CheckForOrdersCompleted()
    {
        if (OrdersDict.Values.All(wanted => wanted <= 0))
        {
            DeleteTheCustomer();
        }
    }

    public Steps ChangeExperession(Expressions expression, float time)
    {
        yield return Delay.Seconds(time);
        if (Enum.IsDefined(expression))
        {
            ShowFace(Face, faces[(int)expression], withEyes: expression == Expressions.Normal);
        }

        if (expression == Expressions.Sad)
        {
            SoundManager.Instance.PlayAudioClip(AngrySound, 1);
        }
    }

    public Steps TreasureCollected()
    {
        Express(Expressions.Happy, 0);
        yield return Delay.Seconds(1);
        Express(Expressions.Normal, SmileSeconds);
        yield return Delay.For(expressionRoutine!);
        if (GameManager.mee?.gameState != GameState.GameFinalizing)
        {
            LosePatience();
        }
    }

    protected override void OnWake() => FootSteps.Enabled = false;

    protected override void OnStart()
    {
        bool standsBy = WinningConditions.obj is { isTreasureGame: true };
        OrdersContainerRef.Active = false;
        (NormalChar.Active, WalkingChar.Active) = (standsBy, !standsBy);
        if (standsBy)
        {
            Breathe(CharPivot);
            StartSteps(ChangeExperession(Expressions.Normal, 0));
            Express(Expressions.Sad, PatienceSeconds);
        }

        StartSteps(EyeBlinking);
    }

    protected override float RestBetweenBlinks() => Chance.Between(1.5f, 4f);

    void Express(Expressions expression, float time)
    {
        expressionRoutine?.Stop();
        expressionRoutine = StartSteps(ChangeExperession(expression, time));
    }

    /// <summary>Starts the wait for the sad face, unless a later piece has begun another change meanwhile.</summary>
    void LosePatience()
    {
        if (expressionRoutine is not { IsDone: false })
        {
            Express(Expressions.Sad, PatienceSeconds);
        }
    }
}
