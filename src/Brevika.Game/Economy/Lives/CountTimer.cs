namespace Brevika.Game.Economy;

/// <summary>Keeps the lives: a lost level takes one, and they come back by the wall clock, also while the game is closed.</summary>
public sealed class CountTimer : Component
{
    public const int MAX_NO_OF_LIVES = 5;

    /// <summary>Seconds for each life.</summary>
    public const int TimeToGetLife = 900;

    public const string LivesKey = SETTINGUTILS.LIVES_KEY;

    const string PeriodKey = "CounterTime";
    const float CheckSeconds = 0.5f;
    const int PromotionLives = 2;

    static CountTimer? _instance;

    public delegate void UpdateTimerTexts(int totalseconds);

    public delegate void UpdateLivesText(int lives);

    /// <summary>Reports the seconds until the next life. It is also how the displays learn of a refill.</summary>
    public static event UpdateTimerTexts? UpdateTimerTextsEvent;

    public static event UpdateLivesText? UpdateLivesTextEvent;

    public static CountTimer Instance => Stage.InstanceOrNew(ref _instance, nameof(CountTimer));

    public static bool IsFull => StoreManager.NoOfLives >= MAX_NO_OF_LIVES;

    /// <summary>The start of the refill period that is running.</summary>
    public DateTime CounterTime { get; private set; }

    /// <summary>What was left of the period at the last check.</summary>
    public TimeSpan TimeDifference { get; private set; }

    /// <summary>Catches up on the lives earned since the save was written, and starts counting down.</summary>
    public void SetDefaults()
    {
        Load();
        SetLives(StoreManager.NoOfLives);
        if (!IsFull)
        {
            StartPeriod(CounterTime);
            PayWholePeriods();
        }

        StartChecking();
    }

    /// <summary>Spends a life, unless lives are unlimited.</summary>
    public void DecreaseLive()
    {
        if (!UnlimitedLives.Check())
        {
            StartTimer();
        }
    }

    /// <summary>Takes one life. Taking the fifth starts the refill.</summary>
    public void StartTimer()
    {
        if (IsFull)
        {
            StartPeriod(Clock.Now);
            StartChecking();
        }

        SetLives(StoreManager.NoOfLives - 1);
    }

    /// <summary>The repeated check: pays the lives that are due and reports the time to the next.</summary>
    public void GetTimeDifference()
    {
        if (IsFull)
        {
            CancelCall(GetTimeDifference);
        }
        else
        {
            PayWholePeriods();
            TimeDifference = CounterTime - Clock.Now + TimeSpan.FromSeconds(TimeToGetLife);
        }

        UpdateTimerTextsEvent?.Invoke((int)TimeDifference.TotalSeconds);
    }

    public void AddLives(int addLives)
    {
        SetLives(StoreManager.NoOfLives + addLives);
        UpdateLivesTextEvent?.Invoke(StoreManager.NoOfLives);
    }

    /// <summary>The reward for claiming a promotion.</summary>
    public void AddLives()
    {
        AddLives(PromotionLives);
        InitializeParseUser.storeAnlyticsData("claims");
    }

    /// <summary>Called when the game pauses or quits. There are no reminders to schedule.</summary>
    public void CheckNotification()
    {
    }

    // Lives can be added or taken before any display has woken, and must then start from the saved count.
    protected override void OnWake() => Load();

    protected override void OnStart() => Owner.Persistent = true;

    protected override void OnEnabled() => GameConfigs2015.ClaimedSuccessEvent += AddLives;

    protected override void OnDisabled() => GameConfigs2015.ClaimedSuccessEvent -= AddLives;

    static void SetLives(int lives)
    {
        StoreManager.NoOfLives = Math.Clamp(lives, 0, MAX_NO_OF_LIVES);
        Host.Store.SetInt(LivesKey, StoreManager.NoOfLives);
    }

    void Load()
    {
        StoreManager.NoOfLives = Host.Store.GetInt(LivesKey, MAX_NO_OF_LIVES);
        CounterTime = SavedTime.Read(PeriodKey) ?? Clock.Now;
    }

    void StartPeriod(DateTime start)
    {
        CounterTime = start;
        SavedTime.Write(PeriodKey, start);
    }

    void StartChecking()
    {
        CancelCall(GetTimeDifference);
        CallEvery(0, CheckSeconds, GetTimeDifference);
    }

    /// <summary>
    /// The running period keeps its progress. A clock that has gone back to before the period's start takes no life, but
    /// starts the period again from now, so that the next life is never more than one period away.
    /// </summary>
    void PayWholePeriods()
    {
        if (Clock.Now < CounterTime)
        {
            StartPeriod(Clock.Now);
            return;
        }

        long periods = (long)((Clock.Now - CounterTime).TotalSeconds / TimeToGetLife);
        if (periods > 0)
        {
            SetLives(StoreManager.NoOfLives + (int)Math.Min(periods, MAX_NO_OF_LIVES));
            StartPeriod(CounterTime.AddSeconds(periods * TimeToGetLife));
        }
    }
}
