using System.Globalization;

namespace Brevika.Game.Economy;

/// <summary>Rewards time spent in the game with coins, on a ladder of four gifts. After the last it disappears for good.</summary>
public sealed class PlayTimeGift : Component
{
    /// <summary>The minutes since the last claim.</summary>
    public const string MinutesKey = "playtime";

    public const string TotalMinutesKey = "totalplaytime";

    /// <summary>The ladder: minutes_coins for each gift.</summary>
    public const string totalGiftsString = "20_50#60_100#90_150#120_200";

    const string GiftsWonKey = "giftswon";

    readonly string[] allGiftsAry = totalGiftsString.Split('#');

    public static PlayTimeGift? mee { get => field.OrNull(); private set; }

    public static float currentTimePlayGiftTime { get; private set; } = 60;
    public static int currentTimePlayGiftCoins { get; private set; } = 10;

    /// <summary>A gift is ready and not yet claimed.</summary>
    public static bool claimingInProcess { get; private set; }

    /// <summary>The ring that fills towards the next gift.</summary>
    public required Sprite circlImg { get; init; }

    public required Label myText { get; init; }
    public required SceneObject claimNowButton { get; init; }
    public required Label totalTimeMinsText { get; init; }

    static int GiftsWon => Math.Max(Host.Store.GetInt(GiftsWonKey), 0);

    public void updateMe()
    {
        if (!Owner.IsActiveInScene)
        {
            return;
        }

        int minutes = Host.Store.GetInt(MinutesKey);
        bool isReady = minutes >= currentTimePlayGiftTime;
        circlImg.Fill = Math.Clamp(minutes / currentTimePlayGiftTime, 0, 1);
        totalTimeMinsText.Text = $"{Host.Store.GetInt(TotalMinutesKey)}";
        myText.Text = isReady ? "Get Coins \n Now" : $"Gift In\n{currentTimePlayGiftTime - minutes} Mins.";
        Tweens.Settle(claimNowButton, Vector3.One);
        claimNowButton.Active = isReady;
        if (isReady)
        {
            claimingInProcess = true;
            claimNowButton.ScaleTo(0.95f, 0.5f, Ease.Linear).PingPong();
        }
    }

    /// <summary>Pays the gift. Minutes beyond its threshold are dropped.</summary>
    public void ClaimClicked()
    {
        if (!claimingInProcess)
        {
            return;
        }

        claimingInProcess = false;
        Host.Store.SetInt(MinutesKey, 0);
        Host.Store.SetInt(GiftsWonKey, GiftsWon + 1);
        StoreManager.AddCoins(currentTimePlayGiftCoins);
        InterfaceSounds.Reward();
        ShowNextGift();
    }

    /// <summary>Hides the element and stops counting.</summary>
    public void removeMe()
    {
        Owner.Active = false;
        if (PlayTimeGiftStarter.mee is { } starter)
        {
            starter.CancelCall(starter.heartBeat);
        }
    }

    protected override void OnStart()
    {
        mee = this;
        foreach (string key in new[] { GiftsWonKey, MinutesKey, TotalMinutesKey }.Where(key => !Host.Store.Has(key)))
        {
            Host.Store.SetInt(key, 0);
        }

        ShowNextGift();
    }

    void ShowNextGift()
    {
        if (GiftsWon >= allGiftsAry.Length)
        {
            removeMe();
            return;
        }

        string[] gift = allGiftsAry[GiftsWon].Split('_');
        currentTimePlayGiftTime = float.Parse(gift[0], CultureInfo.InvariantCulture);
        currentTimePlayGiftCoins = int.Parse(gift[1], CultureInfo.InvariantCulture);
        updateMe();
    }
}
