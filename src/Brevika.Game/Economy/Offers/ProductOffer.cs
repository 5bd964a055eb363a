namespace Brevika.Game.Economy;

/// <summary>An offer of one product. Its buy button closes it and leaves the rest to the purchase service.</summary>
public abstract class ProductOffer : ShopPopup
{
    /// <summary>The buy button's label, which shows the price.</summary>
    public required Label BuyText { get; init; }

    /// <summary>Its index in <see cref="Purchaser.Products"/>.</summary>
    protected abstract int Product { get; }

    protected override PopupStyle Style => PopupStyle.Quiet(yInLevel: 20);

    public override void Open()
    {
        BuyText.Text = Purchaser.PriceOf(Product, "Buy");
        base.Open();
    }

    public virtual void Purchase()
    {
        Close();
        Purchaser.Instance?.BuyProductID(Product);
    }
}
