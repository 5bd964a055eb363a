/*
 * Sets up the advert service and gives every kind of advert the same loading, logging and event
 * handling. InitializeAds must come first, because it fills the ids that requests are built from.
 * Load then sends a request and splits the answer into success or failure, and Watch ties a loaded
 * advert's events to the log and to the scene's callbacks. The component that woke last is the
 * current instance.
 */
namespace Brevika.Game.Shell;

/// <summary>The one component that talks to the advert service. Failures are only logged, and no caller ever waits for it.</summary>
public sealed partial class GoogleAdMobController_Single : Component
{
    public static GoogleAdMobController_Single? instance { get => field.OrNull(); private set; }

    /// <summary>
    /// A plain delegate property, not an event: assigning it replaces the earlier handlers, and +=
    /// keeps them. It is raised for the banner and the medium rectangle, not for full-screen
    /// adverts.
    /// </summary>
    public Action? OnAdLoadedEvent { get; set; }
    public Action? OnAdFailedToLoadEvent { get; set; }
    /// <summary>
    /// Raised through Watch, which all loaded adverts pass, so it does not tell which kind has
    /// opened.
    /// </summary>
    public Action? OnAdOpeningEvent { get; set; }
    public Action? OnAdFailedToShowEvent { get; set; }
    public Action? OnUserEarnedRewardEvent { get; set; }
    public Action? OnAdClosedEvent { get; set; }

    /// <summary>
    /// This and the ids below it are fixed at construction; requests do not read them until
    /// InitializeAds has copied them into the ids in use.
    /// </summary>
    public string appId_Android { get; init; } = "";
    public string interstitialAd_ID_Android { get; init; } = "";
    public string _rewarded_interstitialAd_ID_Android { get; init; } = "";
    public string _rewarded_VideoAd_ID_Android { get; init; } = "";
    public string bannerAd_ID_Android { get; init; } = "";
    public string mrecAd_ID_Android { get; init; } = "";
    public string appOpenAd_ID_Android { get; init; } = "";

    // A second set of ids, which this build never uses.
    public string appId_IOS { get; init; } = "";
    public string interstitialAd_ID_IOS { get; init; } = "";
    public string _rewarded_interstitialAd_ID_IOS { get; init; } = "";
    public string _rewarded_VideoAd_ID_IOS { get; init; } = "";
    public string bannerAd_ID_IOS { get; init; } = "";
    public string mrecAd_ID_IOS { get; init; } = "";
    public string appOpenAd_ID_IOS { get; init; } = "";

    // The ids in use, empty until initialisation.
    public string appId { get; private set; } = "";
    public string interstitialAd_ID { get; private set; } = "";
    public string _rewarded_interstitialAd_ID { get; private set; } = "";
    public string _rewarded_VideoAd_ID { get; private set; } = "";
    public string bannerAd_ID { get; private set; } = "";
    public string mrecAd_ID { get; private set; } = "";
    public string appOpenAd_ID { get; private set; } = "";

    /// <summary>
    /// Looked up in the host at each use, so no reference to the service is kept here.
    /// </summary>
    static IAdvertService Service => Host.Service<IAdvertService>();

    /// <summary>
    /// The ids are copied at once, but the service is initialised in a posted action, and onInit is
    /// handed on to it. A caller that needs a ready service must therefore wait for onInit, not for
    /// this method to return.
    /// </summary>
    public void InitializeAds(Action onInit)
    {
        appId = appId_Android;
        interstitialAd_ID = interstitialAd_ID_Android;
        _rewarded_interstitialAd_ID = _rewarded_interstitialAd_ID_Android;
        _rewarded_VideoAd_ID = _rewarded_VideoAd_ID_Android;
        bannerAd_ID = bannerAd_ID_Android;
        mrecAd_ID = mrecAd_ID_Android;
        appOpenAd_ID = appOpenAd_ID_Android;
        ExecuteOnMainThread(() => Service.Initialise(appId, onInit));
    }

    public void OpenAdInspector()
    {
        PrintStatus("Opening Ad inspector.");
        Service.OpenInspector(error =>
            PrintStatus(error is null ? "Ad inspector opened successfully." : $"Ad inspector failed to open with error: {error}"));
    }

    public void OnAppStateChanged(string state) => PrintStatus($"App State is {state}");

    /// <summary>Does nothing: consent is asked on the splash, not in a scene of its own.</summary>
    public void LoadUmpScene()
    {
    }

    /// <summary>
    /// Starts blank; Request adds the kind and unit, and the banner methods add size and position.
    /// </summary>
    public AdvertRequest CreateAdRequest() => new();

    public void ExecuteOnMainThread(Action action) => Host.Post(action);

    public void PrintStatus(string message) => Log.Info(message);

    protected override void OnWake()
    {
        // The previous instance is detached before the new one takes over, so the latest to wake
        // wins.
        instance?.Detach();
        instance = this;
    }

    /// <summary>Logs what happens to an advert under its name, and passes its opening and closing on to the scene.</summary>
    void Watch(IAdvert advert, string name, string opening = "opening")
    {
        // The handlers are added and never removed, so an advert must pass through here once only;
        // a second call would log and raise everything twice.
        advert.Opened += () =>
        {
            PrintStatus($"{name} ad {opening}.");
            OnAdOpeningEvent?.Invoke();
        };
        advert.Closed += () =>
        {
            PrintStatus($"{name} ad closed.");
            OnAdClosedEvent?.Invoke();
        };
        // A failed show is only logged here; the rewarded advert adds a handler of its own to
        // fetch a replacement.
        advert.FailedToShow += error => PrintStatus($"{name} ad failed to show with error: {error}");
        advert.Seen += () => PrintStatus($"{name} ad recorded an impression.");
        advert.Clicked += () => PrintStatus($"{name} ad recorded a click.");
        advert.Paid += (currency, value) => PrintStatus($"{name} ad received a paid event. (currency: {currency}, value: {value}");
    }

    void Load(AdvertRequest request, string name, Action<IAdvert> loaded, Action? failed = null) => Service.Load(request, (advert, error) =>
    {
        // Success needs both no error and an advert. An answer with neither counts as a failure
        // and gets the message without a reason.
        if (error is null && advert is not null)
        {
            loaded(advert);
            return;
        }

        PrintStatus(error is null ? $"{name} ad failed to load." : $"{name} ad failed to load with error: {error}");
        // Null for full-screen adverts, whose failures end with the log line and are not retried
        // here.
        failed?.Invoke();
    });
}
