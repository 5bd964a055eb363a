/*
 * Builds the store popup: a balance counter, six cards, a footnote and two figures behind the
 * panel. A card's index is its place in Purchaser.Products, and the same index goes to BuyProduct
 * on a click. The cards can also be laid on another panel through AddPacks, which leaves their
 * clicks unbound.
 */
namespace Brevika.Game.Scenes;

/// <summary>The coin store, and the cards of its six packs.</summary>
public static class StoreBuilder
{
    public const float Width = 336;
    public const float Height = 470;

    /// <summary>
    /// Purchaser.Products needs at least this many rows, or building a card throws.
    /// </summary>
    const int Packs = 6;

    public static Store Add(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "Store", "Coin Store", Width, Height, Flavour.Orange);
        frame.Root.LocalY += 90;
        var balance = Kit.Counter(frame.Panel, "Balance", "coin", "0", y: frame.Top - 9, width: 120);
        var cards = AddPacks(frame.Panel);
        var store = frame.Attach(new Store
        {
            coinsText = balance,
            Buttons = cards,
            BuyTexts = [.. cards.Select(card => card.LabelOf("Price"))],
            PurchaseText = AddFootnote(frame.Panel).Owner,
            Fbchars = [AddHelper(frame, Who.Girl, -84), AddHelper(frame, Who.Boy, 84)],
        });
        // Clicks are bound only now because they call the store, which needed the cards first.
        // Each pass has its own index, so each card keeps its own product.
        foreach (var (index, card) in cards.Index())
        {
            card.Pressable().Pulsing().OnClick(() => store.BuyProduct(index)).Get<Tweens>().ChangeAmount = 0.02f;
        }

        return store;
    }

    /// <summary>The cards "Buy1" to "Buy6", in two rows, each with a label "Price".</summary>
    public static SceneObject[] AddPacks(SceneObject panel) =>
        [.. Enumerable.Range(0, Packs).Select(index => AddPack(panel, index, (index % 3 - 1) * 99, 54 - index / 3 * 156))];

    public static Label AddFootnote(SceneObject panel) =>
        Kit.Text(panel, "PurchaseText", "Coins buy boosters, moves and lives.", 13, y: -196, width: 280, lines: 1);

    /// <summary>
    /// The caller sets three columns 99 apart and two rows 156 apart: index 4 lands at x = (4 % 3 -
    /// 1) * 99 = 0 and y = 54 - 156 = -102.
    /// </summary>
    static SceneObject AddPack(SceneObject panel, int index, float x, float y)
    {
        var pack = Purchaser.Products[index];
        var card = Kit.Card(panel, $"Buy{index + 1}", 96, 152, x, y);
        card.AddSprite("Glow", "ui/kit/glow", 92, y: 8).Tint = 0xffd23a;
        card.AddSprite("Picture", EconomyArt.Product(index), 74, y: 8);
        ShopParts.Coins(card, pack.Coins, 17, y: 57);
        // Packs without unlimited lives leave the heart out, instead of showing "0 h".
        if (pack.UnlimitedHours > 0)
        {
            ShopParts.Hours(card, pack.UnlimitedHours, 32, 29, -8);
        }

        var tag = Kit.Strip(card, "Tag", "ui/kit/button-green", 84, 34, y: -51).Owner;
        Kit.Heading(tag, "Price", Purchaser.PriceOf(index, "Buy"), 15, y: 2, width: 72, outline: Flavour.Green);
        return card;
    }

    /// <summary>A figure that looks over the top of the panel.</summary>
    static SceneObject AddHelper(PopupFrame frame, Who who, float x)
    {
        var stand = frame.Root.AddChild("Helper", x, Height / 2 - 34);
        // As the first child of the root it lies behind the panel, which covers its lower part.
        stand.SiblingIndex = 0;
        Cast.Add(stand, who, 112);
        return stand;
    }
}
