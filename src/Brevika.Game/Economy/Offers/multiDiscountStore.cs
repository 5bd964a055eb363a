namespace Brevika.Game.Economy;

/// <summary>The discount offer that takes the place of the level-failed popup on the third loss in a row.</summary>
public sealed class multiDiscountStore : ShopPopup
{
    static multiDiscountStore? _instance;

    /// <summary>Runs once, at the next close that does not return to the map.</summary>
    public static event Action? ClosePopupEvent;

    public static multiDiscountStore? Instance => InstanceOf(ref _instance);

    public SceneObject BuyBtn => Buttons[0];

    protected override PopupStyle Style => PopupStyle.Notice(yInLevel: 20);

    /// <summary>Asks for the product on offer. The popup stays open.</summary>
    public void purchaseProduct()
    {
        if (IsInFront)
        {
            Purchaser.Instance?.BuyProductID(randomDiscount.Offers.ElementAtOrDefault(randomDiscount.RandomDiscOffer).Product);
        }
    }

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void OnClosed()
    {
        if (PopUpNavigator.Failed)
        {
            PopUpNavigator.Failed = false;
            WinningConditions.obj?.ShowLoadingBG(0.5f, SceneNames.Map);
        }
        else
        {
            RaiseOnce(ref ClosePopupEvent);
        }
    }
}
