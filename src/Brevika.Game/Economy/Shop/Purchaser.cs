namespace Brevika.Game.Economy;

/// <summary>Asks the purchase service for a product, and grants it when the service reports success. Nothing else grants one.</summary>
public sealed class Purchaser : Component
{
    /// <summary>The product that is the booster package when it is bought through the package offer.</summary>
    public const int PackageProduct = 6;

    public const int WeekendProduct = 10;

    /// <summary>How many of each booster the package holds.</summary>
    public const int PackageBoosters = 6;

    public const int PackageHours = 24;

    /// <summary>The first six are the packs of the coin store; the others are sold by the offers.</summary>
    public static readonly ProductGrant[] Products =
    [
        Row("stack", "Stack of coins", "$0.99", 25),
        Row("jar", "Jar of coins", "$4.99", 135),
        Row("basket", "Basket of coins", "$9.99", 275, hours: 2),
        Row("crate", "Crate of coins", "$19.99", 575),
        Row("chest", "Chest of coins", "$49.99", 1475),
        Row("wagon", "Wagon of coins", "$99.99", 3125, hours: 24),
        Row("1475coins", "Special offer", "$24.99", 1475),
        Row("3125coins", "Wagon offer", "$59.99", 3125, hours: 24),
        Row("575coins", "Crate offer", "$9.99", 575),
        Row("275coins", "Basket offer", "$4.99", 275, hours: 2),
        Row("3125sat", "Weekend offer", "$49.99", 3125),
    ];

    static Purchaser? _instance;

    public static Purchaser? Instance => Stage.Instance(ref _instance);

    public string[] ProductIDs { get; } = [.. Products.Select(row => row.Product.Id)];

    /// <summary>The price text that the purchase service has stored for a product.</summary>
    public static string PriceOf(int index, string fallback) => Host.Store.GetString(Products[index].Product.Id, fallback);

    public void BuyProductID(int index)
    {
        if (ProductIDs.ElementAtOrDefault(index) is { } productId)
        {
            BuyProductID(productId);
        }
    }

    public void BuyProductID(string productId) => Host.Service<IPurchases>().Buy(productId, PurchaseSucceded);

    public void PurchaseSucceded(string currentProductId)
    {
        int index = Array.IndexOf(ProductIDs, currentProductId);
        if (index == PackageProduct && PackageDiscountPopup.isPackageDiscountPurchase)
        {
            GrantPackage();
        }
        else if (index >= 0)
        {
            Grant(Products[index]);
        }

        Store.Instance?.HideStore();
        SettingPanel.Instance?.ShowLevelSelectionButtons();
    }

    protected override void OnStart()
    {
        Owner.Persistent = true;
        Host.Service<IPurchases>().Connect();
    }

    static ProductGrant Row(string name, string title, string price, int coins, int hours = 0) =>
        new(new($"com.zelvosolutions.brevika.{name}", title, price), coins, hours);

    static void Grant(ProductGrant row)
    {
        StoreManager.AddCoins(row.Coins);
        if (row.UnlimitedHours > 0)
        {
            UnlimitedLives.Grant(row.UnlimitedHours);
        }
    }

    static void GrantPackage()
    {
        ExtraPack.powerPacks = StoreManager.getBoosterArray();
        foreach (int slot in StoreManager.VisibleSlots)
        {
            ExtraPack.powerPacks[slot] += PackageBoosters;
        }

        StoreManager.saveBoosterArray(ExtraPack.powerPacks);
        UnlimitedLives.Grant(PackageHours);
        PackageDiscountPopup.isPackageDiscountPurchase = false;
    }
}
