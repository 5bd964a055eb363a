/*
 * Holds the switches that say which adverts may be shown and tries to update them once at
 * start-up. OnWake chains initialisation, anonymous sign-in and the fetch through Step, and each
 * begins only after the one before it has succeeded. The Fetched event then runs
 * ApplyRemoteConfig, which overwrites the switches that have a remote key. If a step fails, the
 * chain stops with a warning and the switches stay as they are.
 */
namespace Brevika.Game.Shell;

/// <summary>The six advert switches. They keep their authored values unless a fetch at start-up replaces them.</summary>
public sealed class RemoteConfigHandler : Component
{
    public static RemoteConfigHandler? Instance { get => field.OrNull(); private set; }

    public bool BannerAd { get; set; }
    public bool InterstitialAd { get; set; }
    public bool RewardedAd { get; set; }
    public bool RewardedInterstitialAd { get; set; }
    public bool AppOpenAd { get; set; }
    public bool MRECAd { get; set; }

    /// <summary>Ignores what is fetched.</summary>
    public bool isTestMode { get; init; }

    /// <summary>
    /// Turns true once fetched values have been handled, in test mode too. A failed step leaves it
    /// false, so waiting for it alone may never end.
    /// </summary>
    public bool isInitialized { get; private set; }

    static IRemoteSwitches Remote => Host.Service<IRemoteSwitches>();

    public bool CanShowBannerAd() => BannerAd;

    public bool CanShowInterstitialAd() => InterstitialAd;

    public bool CanShowRewardedAd() => RewardedAd;

    public bool CanShowRewardedInterstitialAd() => RewardedInterstitialAd;

    public bool CanShowMRECAd() => MRECAd;

    public bool CanShowAppOpenAd() => AppOpenAd;

    protected override void OnWake()
    {
        // A later copy removes its whole owner and starts no fetch, so the first one keeps its
        // switches.
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        // The sign-in state is read inside the callback, so it is checked after initialisation and
        // not before.
        Step(Remote.HasBegun, Remote.Initialise, then: () => Step(Remote.IsSignedIn, Remote.SignInAnonymously, then: Fetch));
    }

    /// <summary>
    /// Fetch may never have subscribed; removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDestroyed() => Remote.Fetched -= ApplyRemoteConfig;

    static bool LoadKeyValue(bool fallback, string key) => Remote.Has(key) ? Remote.GetBool(key) : fallback;

    /// <summary>Runs a step unless it is done already, and goes on only if it succeeds.</summary>
    void Step(bool isDone, Action<Action<string?>> step, Action? then)
    {
        if (isDone)
        {
            then?.Invoke();
            return;
        }

        step(error =>
        {
            // An answer that arrives after destruction is dropped. Otherwise Fetch would subscribe
            // after OnDestroyed had already unsubscribed, and the event would keep a dead
            // component.
            if (error is not null)
            {
                Log.Warning($"The remote switches keep their defaults: {error}");
            }
            else if (!IsDestroyed)
            {
                then?.Invoke();
            }
        });
    }

    void Fetch()
    {
        // Subscribed before the fetch starts so that its event cannot be missed. No next step is
        // passed, because the event does the rest.
        Remote.Fetched += ApplyRemoteConfig;
        Step(isDone: false, Remote.Fetch, then: null);
    }

    void ApplyRemoteConfig()
    {
        if (!isTestMode)
        {
            BannerAd = LoadKeyValue(BannerAd, "BannerAd");
            InterstitialAd = LoadKeyValue(InterstitialAd, "InterstitialAd");
            RewardedAd = LoadKeyValue(RewardedAd, "RewardedAd");
            RewardedInterstitialAd = LoadKeyValue(RewardedInterstitialAd, "RewardedInterstitialAd");
            AppOpenAd = LoadKeyValue(AppOpenAd, "AppOpenAd");
            // This key is not spelt like its property, so it cannot be derived from the name.
            MRECAd = LoadKeyValue(MRECAd, "MrecAd");
        }

        isInitialized = true;
    }
}
