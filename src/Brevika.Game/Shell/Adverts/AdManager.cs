namespace Brevika.Game.Shell;

/// <summary>The level popups' way to an advert. It also counts starts, opens the store's pages and adds coin packs.</summary>
public sealed class AdManager : Component
{
    const string SessionsKey = "sessioncount";
    const string RatedKey = "Rateclick";

    static AdManager? _instance;

    public static AdManager Instance => Stage.Instance(ref _instance)!;

    /// <summary>This game's id in the store.</summary>
    public string PackageName { get; init; } = "";

    public string Publisher { get; init; } = "";

    /// <summary>The store's web address without a path. While it is empty no store page opens.</summary>
    public string StoreAddress { get; init; } = "";

    public int rewardType { get; set; }
    public bool fromadmanager { get; private set; }
    public bool fromlcpage { get; private set; }

    public void ShowInterstitial()
    {
        AD_Wrapper.instance?.ShowInterstitial();
        CallAfter(2, RequestInterstitial);
        Log.Info("Show Ad");
    }

    public void RequestInterstitial() => CancelCall(RequestInterstitial);

    public void ShowAppOpenad()
    {
        CallAfter(0.5f, Requestappopenad);
        Log.Info("Show Open Ad");
    }

    public void Requestappopenad() => CancelCall(Requestappopenad);

    // These three kinds are shown only through AD_Wrapper.
    public void ShowRewarded() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void OnRewardedEarned() => rewardType = rewardType == 1 ? 0 : rewardType;

    public void RateUS()
    {
        if (OpenStorePage("/store/apps/details", PackageName))
        {
            Host.Store.SetInt(RatedKey, 1);
        }
    }

    public void ShowMoregames() => OpenStorePage("/store/apps/developer", Publisher);

    /// <summary>Grants without any check, so call it only once a purchase has succeeded, and never bind it to a button.</summary>
    public void addcoins(int coins)
    {
        int balance = int.CreateSaturating((long)Host.Store.GetInt(StoreManager.KEY_COINS) + coins);
        Host.Store.SetInt(StoreManager.KEY_COINS, balance);
        Stage.Find("totalcoins")?.Find<Label>()?.Text = $"{balance}";
    }

    public void coinpack1() => addcoins(25);

    public void coinpack2() => addcoins(135);

    public void coinpack3() => addcoins(275);

    public void coinpack4() => addcoins(575);

    public void coinpack5() => addcoins(1475);

    public void coinpack6() => addcoins(3125);

    protected override void OnWake()
    {
        if (_instance != null && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.Persistent = true;
        Host.Store.SetInt(RatedKey, Host.Store.GetInt(RatedKey));
        Host.Store.SetInt(SessionsKey, Host.Store.GetInt(SessionsKey) + 1);
        (fromadmanager, fromlcpage) = (true, false);
    }

    bool OpenStorePage(string path, string id) =>
        StoreAddress != "" && id != "" && Links.Open($"{StoreAddress.TrimEnd('/')}{path}?id={Uri.EscapeDataString(id)}");
}
