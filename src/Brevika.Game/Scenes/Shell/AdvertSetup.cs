/*
 * Joins the settings file to the game's advert code in two steps. ProvideServices registers the
 * advert, consent, switch and analytics services with the host, and one HouseCards draws for both
 * adverts and consent. Build hangs the advert components on a single "AdManager" object and fills
 * them with identifiers; ShellObjects.Build calls it as its last step. Both steps read the
 * identifiers through Id, so they share the "adverts." prefix.
 */
namespace Brevika.Game.Scenes;

/// <summary>The advert services and the lasting object that uses them, from settings.json. See docs/adverts.md.</summary>
public static class AdvertSetup
{
    /// <summary>
    /// Each name is the tail of a settings key, so "banner" is read from "adverts.banner". The
    /// "appId" used in Build is left out, because an app without any unit has nothing to show.
    /// </summary>
    static readonly string[] Units = ["appOpen", "interstitial", "rewarded", "rewardedInterstitial", "banner", "rectangle"];

    public static void ProvideServices()
    {
        var cards = new HouseCards();
        // One filled unit is enough to count as having adverts.
        bool hasAdverts = Units.Any(unit => Id(unit) != "");
        Host.Provide<IAdvertService>(new LocalAdverts(cards));
        Host.Provide<IConsentService>(new LocalConsent(cards, hasAdverts, Host.Settings.GetBool("adverts.askConsent", true)));
        Host.Provide<IRemoteSwitches>(new WebSwitches(Host.Settings.GetString("adverts.switchesAddress")));
        Host.Provide<IAnalytics>(new LoggedAnalytics());
    }

    public static void Build()
    {
        var adverts = Stage.Add("AdManager");
        adverts.Add(new AdManager
        {
            PackageName = Host.Settings.GetString("store.package"),
            Publisher = Host.Settings.GetString("store.publisher"),
            StoreAddress = Host.Settings.GetString("store.address"),
        });
        adverts.Add(new GoogleAdMobController_Single
        {
            appId_Android = Id("appId"),
            appOpenAd_ID_Android = Id("appOpen"),
            interstitialAd_ID_Android = Id("interstitial"),
            _rewarded_VideoAd_ID_Android = Id("rewarded"),
            _rewarded_interstitialAd_ID_Android = Id("rewardedInterstitial"),
            bannerAd_ID_Android = Id("banner"),
            mrecAd_ID_Android = Id("rectangle"),
        });
        adverts.Add(new RemoteConfigHandler
        {
            BannerAd = true,
            InterstitialAd = true,
            RewardedAd = true,
            RewardedInterstitialAd = true,
            AppOpenAd = true,
            MRECAd = true,
        });
        // The overlay is built while the initializer runs, so it already hangs under the
        // "AdManager" object when the wrapper is added.
        adverts.Add(new AD_Wrapper { showAppOpen = true, FakeLoading = WaitingOverlay(adverts) });
        adverts.Add(new GDPRAndATT { use_AdsFlowControl = true, firstLoadOption = FirstLoadOption.GDPR });
    }

    static string Id(string name) => Host.Settings.GetString($"adverts.{name}");

    static SceneObject WaitingOverlay(SceneObject parent)
    {
        var overlay = parent.AddChild("FakeLoading");
        overlay.Active = false;
        // Order 450 puts the overlay over the exit page and the fade, but under banners and
        // full-screen cards.
        overlay.Add(new InterfaceRoot { Order = ShellObjects.OverlayOrder });
        overlay.AddSprite("Backdrop", "shell/hills", InterfaceRoot.Width).BlocksPointer = true;
        overlay.AddSprite("Title", "shell/title", 280, y: 215);
        Kit.Heading(overlay, "Text", "Loading...", 22, y: -190);
        var bar = Kit.Bar(overlay, "Bar", 260, y: -228, flavour: Flavour.Pink, height: 30);
        overlay.Add(new FakeLoading { fillSlider = bar, RectBannerPosition = AdvertPosition.Centre });
        return overlay;
    }
}
