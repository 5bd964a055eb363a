namespace Brevika.Game.Economy;

/// <summary>The hub's store page. The hub shows and hides it; this only writes its prices.</summary>
public sealed class StorePageAnim : Component
{
    public static StorePageAnim? obj { get => field.OrNull(); private set; }

    /// <summary>The price labels, in the order of the product table.</summary>
    public required Label[] BuyPrices { get; init; }

    /// <summary>The buttons of this page have no entrance of their own.</summary>
    public void ShowButtonAnim()
    {
    }

    /// <inheritdoc cref="ShowButtonAnim"/>
    public void HideButtonAnim()
    {
    }

    protected override void OnWake() => obj = this;

    protected override void OnStart()
    {
        foreach (var (index, label) in BuyPrices.Index())
        {
            label.Text = Purchaser.PriceOf(index, "0.00");
        }
    }
}
