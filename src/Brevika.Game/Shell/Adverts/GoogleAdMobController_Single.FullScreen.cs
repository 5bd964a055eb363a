/*
 * Loads, holds and shows the adverts that take over the whole screen, with one field for each
 * kind. A request is posted to the main thread and goes through Load, and the field is filled only
 * when the answer arrives, so a show call finds an advert only if it was requested earlier.
 * Interstitial and rewarded adverts ask for their successor when they close, a rewarded
 * interstitial as soon as it is shown, and an app open advert only when a caller asks again.
 */
namespace Brevika.Game.Shell;

public sealed partial class GoogleAdMobController_Single
{
    static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>
    /// Set together with appOpenAd and means something only while that field holds an advert.
    /// </summary>
    DateTime appOpenExpireTime;
    IAdvert? appOpenAd;
    IAdvert? interstitialAd;
    IAdvert? rewardedAd;
    IAdvert? rewardedInterstitialAd;

    /// <summary>
    /// The limit itself is excluded: an advert loaded at 09:00 counts until just before 13:00.
    /// </summary>
    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true } && Clock.Now < appOpenExpireTime;

    public bool IsRewardedAdAvailable() => rewardedAd is { CanShow: true };

    public bool IsRewardedInterstitialAdAvailable() => rewardedInterstitialAd is { CanShow: true };

    public void RequestAndLoadAppOpen(Action? onAdClosed) => ExecuteOnMainThread(() =>
    {
        PrintStatus("Requesting App Open ad.");
        // The old advert goes before the load starts, so IsAppOpenAdAvailable is false until the
        // answer arrives, and stays false if the load fails.
        DestroyAppOpenAd();
        Load(Request(AdvertKind.AppOpen, appOpenAd_ID), "App open", advert =>
        {
            PrintStatus("App Open ad loaded. Please background the app and return.");
            (appOpenAd, appOpenExpireTime) = (advert, Clock.Now + APPOPEN_TIMEOUT);
            Watch(advert, "App open", "opened");
            advert.Closed += onAdClosed;
        });
    });

    public void ShowAppOpen()
    {
        if (IsAppOpenAdAvailable)
        {
            appOpenAd!.Show();
        }
    }

    public void DestroyAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
    }

    public void Request_Interstitials()
    {
        // The negated pattern also matches null, so this covers both no advert and one that can no
        // longer be shown, while a usable advert is kept.
        if (interstitialAd is not { CanShow: true })
        {
            PrintStatus("Request Interstitial");
            RequestAndLoadInterstitialAd();
        }
    }

    public void RequestAndLoadInterstitialAd() => ExecuteOnMainThread(() =>
    {
        PrintStatus("Requesting Interstitial ad.");
        interstitialAd?.Destroy();
        LoadFullScreen(AdvertKind.Interstitial, interstitialAd_ID, "Interstitial", advert =>
        {
            interstitialAd = advert;
            advert.Closed += Request_Interstitials;
        });
    });

    /// <summary>
    /// Without a usable advert this call shows nothing and only starts a load, so the player meets
    /// the advert at a later call.
    /// </summary>
    public void ShowInterstitial()
    {
        if (interstitialAd is { CanShow: true })
        {
            interstitialAd.Show();
            return;
        }

        PrintStatus("Load Interstitial");
        Request_Interstitials();
    }

    public void Request_RewardedAds()
    {
        if (!IsRewardedAdAvailable())
        {
            PrintStatus("Request_rewardedAd");
            RequestAndLoadRewardedAd();
        }
    }

    public void RequestAndLoadRewardedAd() => ExecuteOnMainThread(() =>
    {
        PrintStatus("Requesting Rewarded ad.");
        LoadFullScreen(AdvertKind.Rewarded, _rewarded_VideoAd_ID, "Rewarded", advert =>
        {
            rewardedAd = advert;
            advert.Closed += Request_RewardedAds;

            // Nothing else would ever replace one that has expired.
            advert.FailedToShow += _ => Request_RewardedAds();
        });
    });

    public void ShowRewarded(Action? rewardCallback)
    {
        // Tests for presence, not CanShow, so an expired advert still reaches Show, and its
        // FailedToShow handler then fetches a replacement.
        if (rewardedAd is not null)
        {
            rewardedAd.Show(_ => rewardCallback?.Invoke());
            return;
        }

        Log.Warning("Rewarded ad is not ready yet.");
        Request_RewardedAds();
    }

    public void RequestAndLoadRewardedInterstitialAd() => ExecuteOnMainThread(() =>
    {
        PrintStatus("Requesting Rewarded Interstitial ad.");
        LoadFullScreen(
            AdvertKind.RewardedInterstitial, _rewarded_interstitialAd_ID, "Rewarded interstitial",
                advert => rewardedInterstitialAd = advert);
    });

    public void ShowRewardedInterstitial(Action? rewardCallback)
    {
        if (rewardedInterstitialAd is null)
        {
            PrintStatus("Rewarded interstitial ad is not ready yet.");
            return;
        }

        rewardedInterstitialAd.Show(amount =>
        {
            PrintStatus($"Rewarded interstitial granted a reward: {amount}");
            rewardCallback?.Invoke();
        });
        // Asked for right after Show rather than on closing; the field keeps the advert on show
        // until the new one has loaded.
        RequestAndLoadRewardedInterstitialAd();
    }

    /// <summary>
    /// The unit ids are read at this moment, so InitializeAds must have run before any request is
    /// built.
    /// </summary>
    AdvertRequest Request(AdvertKind kind, string unit) => CreateAdRequest() with { Kind = kind, Unit = unit };

    /// <summary>
    /// Watch subscribes before hold does, so the logging and scene events are attached ahead of the
    /// handlers that request a successor.
    /// </summary>
    void LoadFullScreen(AdvertKind kind, string unit, string name, Action<IAdvert> hold) => Load(Request(kind, unit), name, advert =>
    {
        PrintStatus($"{name} ad loaded.");
        Watch(advert, name);
        hold(advert);
    });
}
