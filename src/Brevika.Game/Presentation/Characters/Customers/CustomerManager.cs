namespace Brevika.Game.Presentation;

/// <summary>Shares a level's collect targets out among customers, sends them to three places and hands them collected pieces.</summary>
public sealed class CustomerManager : Component
{
    const int MostCustomers = 30;
    const int Places = 3;
    const int MostItems = 3;
    const int MostTries = 99;

    static CustomerManager? _instance;

    public static CustomerManager? Instance => Stage.Instance(ref _instance);

    /// <summary>Every customer, in the order in which they were made.</summary>
    public List<SceneObject> CustomerObjectsList { get; } = [];

    public required SceneObject CustomerParentObj { get; init; }

    public Dictionary<int, int> AllottedOrdersDict { get; } = [];

    /// <summary>The place that was left last.</summary>
    public int AvailablePosition { get; set; }

    public Vector3 initialPosition { get; init; } = new(18, 6, 90);

    public int NextCustomerIndex { get; private set; }

    /// <summary>Which of the board engine's customer templates comes next.</summary>
    public int prefabIndex { get; private set; }

    public int remainingCustomers { get; set; }

    /// <summary>The customer being sent is one of the first, who wait before they walk.</summary>
    public bool DelayCustomers { get; private set; }

    static Dictionary<int, int> Targets => WinningConditions.obj!.CollectiblesDict;

    static IReadOnlyList<Template> Templates => GameManager.mee!.CustomerPrefabs;

    public void AddCustomers()
    {
        int made = 0;
        while (made < MostCustomers && CreateCustomerObject())
        {
            made++;
        }

        for (int place = 0; place < Places; place++)
        {
            CreateCustomerForPosition(place);
        }
    }

    /// <returns>False when nothing is left to order.</returns>
    public bool CreateCustomerObject()
    {
        if (Targets.Values.Sum() < 1)
        {
            return false;
        }

        var customer = Templates[prefabIndex].Create(CustomerParentObj, initialPosition).Get<Customer>();
        CustomerObjectsList.Add(customer.Owner);
        remainingCustomers++;
        customer.OrdersDict = GetOrderData();
        customer.ShowOrdersDataOnBoard();
        prefabIndex = (prefabIndex + 1) % Templates.Count;
        return true;
    }

    /// <summary>Draws one order, and takes its amounts off the targets.</summary>
    public OrderedDictionary<int, int> GetOrderData()
    {
        OrderedDictionary<int, int> order = [];
        for (int attempt = 0; attempt < MostTries; attempt++)
        {
            int items = Math.Min(MostItems, Chance.Between(1, Targets.Count + 1));
            while (items > 0 && DrawItem(order))
            {
                items--;
            }

            if (order.Count > 0)
            {
                return order;
            }
        }

        Log.Warning("Looping in Start");
        return order;
    }

    public void CreateCustomerForPosition(int position)
    {
        if (NextCustomerIndex >= CustomerObjectsList.Count)
        {
            return;
        }

        var next = CustomerObjectsList[NextCustomerIndex];
        next.Active = true;
        DelayCustomers = NextCustomerIndex < Places;
        if (position < Places)
        {
            StartSteps(next.Get<Customer>().MoveCustomerToThePosition(position));
        }

        NextCustomerIndex++;
    }

    /// <summary>Fills the place that was left last, whichever is named.</summary>
    public void CheckAndCreateNextCustomerForPosition(int position) => CreateCustomerForPosition(AvailablePosition);

    /// <summary>Gives one piece of a colour to the first waiting customer who wants it.</summary>
    /// <returns>The icon of that order, or null when nobody takes the piece.</returns>
    public SceneObject? CheckAndReduceOrderCountForSlot(int slot) => CustomerObjectsList
        .Where(each => each.IsActiveInScene)
        .Select(each => each.Get<Customer>())
        .FirstOrDefault(customer => customer.IsReady && customer.OrdersDict.GetValueOrDefault(slot) >= 1)
        ?.UpdateOrderDataForKey(slot, 1);

    public void AddTreasureCustomer()
    {
        var character = Templates[prefabIndex].Create(CustomerParentObj, new(0, 9.75f, 90));
        (character.Name, character.LocalScale, character.Active) = ("TreasureCharacter", new(7.5f), true);
        WinningConditions.obj!.TreasureChar = character;
    }

    /// <summary>A hook for a display of <see cref="remainingCustomers"/>, which no scene has.</summary>
    public void UpdateCustomersCount()
    {
    }

    protected override void OnWake() => AvailablePosition = 0;

    /// <summary>Adds the first colour with pieces left, from a random start on. Past the last colour the item is skipped.</summary>
    /// <returns>False when the draws keep meeting colours that are in the order already.</returns>
    static bool DrawItem(OrderedDictionary<int, int> order)
    {
        for (int draw = 0; draw < MostTries; draw++)
        {
            int? reached = Targets.Keys.Skip(Chance.Between(0, Targets.Count))
                .Cast<int?>()
                .FirstOrDefault(colour => order.ContainsKey(colour!.Value) || Targets[colour.Value] >= 1);
            if (reached is not { } colour)
            {
                return true;
            }

            if (!order.ContainsKey(colour))
            {
                order[colour] = Chance.Between(1, Targets[colour] + 1);
                Targets[colour] -= order[colour];
                return true;
            }
        }

        return false;
    }
}
