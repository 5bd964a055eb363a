namespace Brevika.Game.Economy;

/// <summary>The package offer: boosters and a day of unlimited lives.</summary>
public sealed class PackageDiscountPopup : ProductOffer
{
    static PackageDiscountPopup? _instance;

    /// <summary>Runs once, at the next close.</summary>
    public static event Action? ClosePopupEvent;

    public static PackageDiscountPopup? Instance => InstanceOf(ref _instance);

    /// <summary>Makes the next grant of the product the package instead of coins. Only that grant clears it.</summary>
    public static bool isPackageDiscountPurchase { get; set; }

    protected override int Product => Purchaser.PackageProduct;

    protected override PopupStyle Style => base.Style with { TurnsCloseButton = false };

    public override void Purchase()
    {
        isPackageDiscountPurchase = true;
        base.Purchase();
    }

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
