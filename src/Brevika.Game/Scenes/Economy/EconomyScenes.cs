/*
 * Puts the economy's services, popups and buttons into place for three situations: the objects
 * that persist, the map and a level. The map and the level each get their own heartbeat and store,
 * then the popups that belong to them. On the map the popups come before the side buttons, because
 * the buttons' clicks call Open on the offers that the builders return.
 */
namespace Brevika.Game.Scenes;

/// <summary>Stands the economy's objects in the scenes.</summary>
public static class EconomyScenes
{
    public static void AddPersistent()
    {
        Stage.Add("ListenerClass").Add<ListenerClass>();
        Stage.Add("StoreManager").Add<StoreManager>();
        Stage.Add("CountTimer").Add<CountTimer>();
        Stage.Add("Purchaser").Add<Purchaser>();
    }

    public static void AddToMap(MapHud hud, SceneObject popups)
    {
        AddHeartbeat();
        SpinWheelBuilder.Add(popups);
        BoosterPopupsBuilder.AddStartOffer(popups);
        LivesBuilder.AddPopup(popups);
        var package = OffersBuilder.AddPackage(popups);
        var weekend = OffersBuilder.AddWeekend(popups);
        var unlimited = OffersBuilder.AddUnlimitedLives(popups);
        StoreBuilder.Add(popups);

        hud.AddSideButton(Side.Left, "SpinWheelBtn", "economy/wheel/icon", "Spin").Add(new onMouseDownFun { EnablePress = false });
        PlayTimeGiftBuilder.Dress(hud.AddAtEdge(Side.Left, "PlayTimeGift", 160));
        hud.AddSideButton(Side.Right, "PackageButton", "economy/offers/icon_package", "Box", Kit.Clicking(package.Open));
        hud.AddSideButton(Side.Right, "WeekendButton", "economy/offers/icon_weekend", "Deal", Kit.Clicking(weekend.Open));
        // The clock goes on the object of the button's label. The button must therefore contain a
        // Label, or the lookup gives null and the map fails to build.
        hud.AddSideButton(Side.Right, "UnlimitedLivesButton", "economy/offers/icon_endless", "Lives", unlimited.Open)
            .FindBelow<Label>()!.Owner.Add<UnlimitedLivesClock>();
    }

    public static void AddToLevel(WinningConditions goals, SceneObject hud, SceneObject popups)
    {
        AddHeartbeat();
        // Add returns the inner bar, not its holder, so the goal controller moves the bar while
        // the holder stays put.
        goals.AllBoosters = BoosterBarBuilder.Add(hud, popups);
        BoosterPopupsBuilder.AddLockPopup(popups);
        BoosterPopupsBuilder.AddBuyPanel(popups);
        BoosterPopupsBuilder.AddUnlockPanel(popups);
        OffersBuilder.AddDiscount(popups);
        OffersBuilder.AddDormantDiscount(popups);
        StoreBuilder.Add(popups);
    }

    static void AddHeartbeat() => Stage.Add("PlayTimeGiftStarter").Add<PlayTimeGiftStarter>();
}
