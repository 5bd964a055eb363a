namespace Brevika.Game.Shell;

/// <summary>The way to every advert. One shows only when the device is online and the remote switch of its kind is on.</summary>
public sealed class AD_Wrapper : Component
{
    const string FirstInstallKey = "FirstTimeUser";
    const int LowEndInterval = 3;

    public static AD_Wrapper? instance { get => field.OrNull(); private set; }

    public bool adsInitialized { get; private set; }

    /// <summary>Whether to load the advert that follows the splash.</summary>
    public bool showAppOpen { get; init; }

    public bool setSamsungLowEnd { get; init; }
    public int interstitialCallCount { get; private set; }
    public bool isTestMode { get; init; }
    public Label? statusText { get; init; }

    /// <summary>The overlay that carries a <see cref="Shell.FakeLoading"/>.</summary>
    public SceneObject? FakeLoading { get; init; }

    static GoogleAdMobController_Single Controller => GoogleAdMobController_Single.instance!;

    /// <summary>The switches, or null while the device is offline.</summary>
    static RemoteConfigHandler? Allowed => Host.Device.Reachability == Reachability.None ? null : RemoteConfigHandler.Instance;

    public void InitializeADS() => Controller.InitializeAds(OnAdsInitialized);

    public void ShowInterstitial()
    {
        if (Allowed is { InterstitialAd: true })
        {
            interstitialCallCount++;
            Log.Info($"Interstitial Call Count: {interstitialCallCount}");
            Controller.ShowInterstitial();
        }
    }

    /// <summary>For slow devices: shows one only at every third count.</summary>
    public void Interstitial_LowEnd()
    {
        if (interstitialCallCount % LowEndInterval == 0)
        {
            Controller.ShowInterstitial();
        }
        else
        {
            Log.Info("Skipped Interstitial");
        }
    }

    public void ShowAppOpen()
    {
        if (Allowed is { AppOpenAd: true })
        {
            Controller.ShowAppOpen();
        }
    }

    public void ShowRewarded(Action? actionOnCompleted)
    {
        if (Allowed is { RewardedAd: true })
        {
            Controller.ShowRewarded(actionOnCompleted);
        }
    }

    public void ShowRewardedInterstitial(Action? actionOnCompleted)
    {
        if (Allowed is { RewardedInterstitialAd: true })
        {
            Controller.ShowRewardedInterstitial(actionOnCompleted);
        }
    }

    public void ShowBanner(AdvertPosition position, AdvertSize size)
    {
        if (Allowed is { BannerAd: true })
        {
            Controller.RequestAndShowBannerAd(position, size);
        }
    }

    public void HideBanner() => Controller.DestroyBannerAd();

    public void ShowMREC(AdvertPosition position)
    {
        if (Allowed is { MRECAd: true })
        {
            Controller.RequestAndShowMRECAd(position);
        }
    }

    public void HideMREC() => Controller.HideMREC();

    public void DestryMREC() => Controller.DestroyMRECAd();

    public void ShowStatus(string status)
    {
        if (isTestMode)
        {
            statusText?.Text = status;
        }
    }

    public void ShowFakeLoading(bool InterShow)
    {
        FakeLoading?.Active = true;
        FakeLoading?.Get<FakeLoading>().ShowInterOnDisable = InterShow;
    }

    /// <summary>Does nothing: no device needs settings of its own.</summary>
    public void SetDeviceSettings()
    {
    }

    protected override void OnWake() => instance ??= this;

    /// <summary>Reports the installation, once, when the first advert after the splash is closed.</summary>
    static void LoadFirebase()
    {
        var analytics = Host.Service<IAnalytics>();
        analytics.Prepare(static () => Log.Info("The analytics service is ready."));
        if (Host.Store.GetInt(FirstInstallKey) == 0)
        {
            analytics.Record("App_First_Install");
            Host.Store.SetInt(FirstInstallKey, 1);
        }
    }

    void OnAdsInitialized()
    {
        adsInitialized = true;
        if (showAppOpen)
        {
            Controller.RequestAndLoadAppOpen(onAdClosed: LoadFirebase);
        }

        Controller.Request_Interstitials();
        Controller.Request_RewardedAds();
    }
}
