namespace Brevika.Game.Economy;

/// <summary>An offer of one product. Its buy button closes it and leaves the rest to the purchase service.</summary>
public abstract class ProductOffer : ShopPopup
{
    /// <summary>The buy button's label, which shows the price.</summary>
    public required Label BuyText { get; init; }

    /// <summary>Its index in <see cref="Purchaser.Products"/>.</summary>
    protected abstract int Product { get; }

    protected override PopupStyle Style => new()
    {
        Rest = (0, Stage.SceneName == SceneNames.Level ? 20 : 0),
        DeactiveAfter = 0.8f,
        TintAlpha = 0.9f,
        ButtonsAfter = 0,
        ButtonGap = 0,
        PulseAfter = 0.2f,
        Sounds = false,
    };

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
