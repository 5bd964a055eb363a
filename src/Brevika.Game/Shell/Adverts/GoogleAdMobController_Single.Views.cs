/*
 * Shows the banner and the medium rectangle, which stay on screen beside the game and share one
 * path. RequestAndShow empties the advert's place, records the new request as Wanted and loads it,
 * and the answer is shown only if that request is still the wanted one. Each AdvertView holds its
 * advert and tracks whether it is shown, and changes to it are posted to the main thread.
 */
namespace Brevika.Game.Shell;

public sealed partial class GoogleAdMobController_Single
{
    readonly AdvertView bannerView = new("Banner");
    readonly AdvertView mrecView = new("MREC");

    /// <summary>
    /// Noted when the advert is requested, so it describes the latest request even before an advert
    /// arrives or if none does.
    /// </summary>
    public AdvertSize sizeVarBanner { get; private set; }
    public AdvertPosition posVarBanner { get; private set; }
    public AdvertPosition posVarMrec { get; private set; }

    public bool isBannerShown => bannerView.IsShown;

    public bool isMRECShown => mrecView.IsShown;

    public bool IsBannerOnScreen() => isBannerShown;

    public bool IsMrecOnScreen() => isMRECShown;

    public void RequestAndShowBannerAd(AdvertPosition position, AdvertSize size)
    {
        (sizeVarBanner, posVarBanner) = (size, position);
        RequestAndShow(bannerView, Request(AdvertKind.Banner, bannerAd_ID) with { Size = size, Position = position });
    }

    public void RequestAndShowMRECAd(AdvertPosition position)
    {
        posVarMrec = position;
        var request = Request(AdvertKind.MediumRectangle, mrecAd_ID);
        RequestAndShow(mrecView, request with { Size = AdvertSize.MediumRectangle, Position = position });
    }

    public void HideBanner() => ExecuteOnMainThread(bannerView.Hide);

    public void HideMREC() => ExecuteOnMainThread(mrecView.Hide);

    public void DestroyBannerAd() => ExecuteOnMainThread(bannerView.Destroy);

    public void DestroyMRECAd() => ExecuteOnMainThread(mrecView.Destroy);

    void RequestAndShow(AdvertView view, AdvertRequest request)
    {
        PrintStatus($"Requesting {view.Name} ad.");
        // All three steps sit in one posted action to keep their order: Destroy clears Wanted, so
        // it must run before the new request is stored.
        ExecuteOnMainThread(() =>
        {
            view.Destroy();
            view.Wanted = request;
            // The banner and the medium rectangle alone pass a failure action, so full-screen
            // loads never raise OnAdFailedToLoadEvent.
            Load(request, view.Name, Loaded, () => OnAdFailedToLoadEvent?.Invoke());
        });

        void Loaded(IAdvert advert)
        {
            // If request B follows A before A is answered, Wanted is B and A's advert is destroyed
            // on arrival. Identity is compared because two requests with equal settings would be
            // equal by value.
            if (!ReferenceEquals(view.Wanted, request))
            {
                advert.Destroy();
                return;
            }

            PrintStatus($"{view.Name} ad loaded.");
            Watch(advert, view.Name);
            // Raised before the view shows the advert, so a listener still reads IsShown as false.
            OnAdLoadedEvent?.Invoke();
            view.Show(advert);
        }
    }

    /// <summary>The place of one advert that shares the screen with the game.</summary>
    sealed class AdvertView(string name)
    {
        IAdvert? advert;

        public string Name => name;

        /// <summary>The request whose answer may still fill it.</summary>
        public AdvertRequest? Wanted { get; set; }

        public bool IsShown { get; private set; }

        public void Show(IAdvert loaded)
        {
            (advert, IsShown) = (loaded, true);
            loaded.Show();
        }

        /// <summary>
        /// The advert is kept; Destroy is what lets go of it.
        /// </summary>
        public void Hide()
        {
            advert?.Hide();
            IsShown = false;
        }

        /// <summary>
        /// Works on an empty place too. Clearing Wanted also cancels a load under way, because its
        /// answer no longer matches.
        /// </summary>
        public void Destroy()
        {
            advert?.Destroy();
            (advert, Wanted, IsShown) = (null, null, false);
        }
    }
}
