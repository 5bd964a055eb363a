namespace Brevika.Game.Economy;

/// <summary>Shows the lives and the countdown to the next one. Waking it makes the lives catch up with the clock.</summary>
public sealed class UpdateLives : Component
{
    const string Full = "Full";

    /// <summary>Set for texts of the interface, which are localised and show "Full" in place of the count too.</summary>
    public bool isText { get; init; }

    public Label[] TimerTexts { get; init; } = [];
    public Label[] LivesTexts { get; init; } = [];

    public void HandleUpdateLivesTextEvent(int lives)
    {
        foreach (var label in LivesTexts)
        {
            label.Text = CountTimer.IsFull ? Full : $"{lives}";
        }
    }

    public void UpdateTimerTextsEventHandler(int totalseconds)
    {
        if (totalseconds == 0 && !CountTimer.IsFull)
        {
            return;
        }

        foreach (var label in TimerTexts)
        {
            Show(label, CountTimer.IsFull ? Full : $"{totalseconds / 60:00} : {totalseconds % 60:00}");
        }

        foreach (var label in LivesTexts)
        {
            Show(label, CountTimer.IsFull && isText ? Full : $"{StoreManager.NoOfLives}");
        }
    }

    protected override void OnWake() => CountTimer.Instance.SetDefaults();

    protected override void OnEnabled()
    {
        CountTimer.UpdateTimerTextsEvent += UpdateTimerTextsEventHandler;
        CountTimer.UpdateLivesTextEvent += HandleUpdateLivesTextEvent;

        // The timer is silent at full lives, so a display that was hidden meanwhile would stay out of date.
        UpdateTimerTextsEventHandler((int)CountTimer.Instance.TimeDifference.TotalSeconds);
    }

    protected override void OnDisabled()
    {
        CountTimer.UpdateTimerTextsEvent -= UpdateTimerTextsEventHandler;
        CountTimer.UpdateLivesTextEvent -= HandleUpdateLivesTextEvent;
    }

    void Show(Label label, string text)
    {
        label.Text = text;
        if (isText && CountTimer.IsFull)
        {
            SetLanguageText.Apply(label, "full");
        }
    }
}
