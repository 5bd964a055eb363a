namespace Brevika.Game.Economy;

/// <summary>Chooses which of the four discount offers shows, and writes its prices.</summary>
public sealed class randomDiscount : Component
{
    /// <summary>The product that each offer sells, and the larger one whose price stands beside it as the old price.</summary>
    public static readonly (int Product, int OldPrice)[] Offers = [(2, 3), (3, 4), (4, 5), (9, 2)];

    public static int RandomDiscOffer { get; private set; }

    /// <summary>By offer. Each one's parent is that offer's panel.</summary>
    public required Label[] oldPrices_txt { get; init; }

    public required Label[] NewPrices_txt { get; init; }
    public required Label BuyText { get; init; }

    protected override void OnStart()
    {
        RandomDiscOffer = DorvLevelParserXML.getMyPack(PopUpNavigator.Failed ? 1 : DorvLevelParserXML.currentLevel);
        foreach (var (index, offer) in Offers.Index())
        {
            oldPrices_txt[index].Owner.Parent!.Active = index == RandomDiscOffer;
            oldPrices_txt[index].Text = Purchaser.PriceOf(offer.OldPrice, "0.00");
            NewPrices_txt[index].Text = Purchaser.PriceOf(offer.Product, "0.00");
        }

        BuyText.Text = Purchaser.PriceOf(Offers[RandomDiscOffer].Product, "Buy");
    }
}
