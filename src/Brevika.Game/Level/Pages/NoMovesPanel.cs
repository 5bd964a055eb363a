namespace Brevika.Game.Level;

/// <summary>Offers more moves or seconds when the budget is spent. Closing it loses the level.</summary>
public sealed class NoMovesPanel : Popup
{
    const string OutOfTimeAttribute = "notime";
    const string TimeDescriptionAttribute = "add15";
    const float StoreDelay = 0.5f;

    static NoMovesPanel? _instance;

    public static NoMovesPanel? Instance => InstanceOf(ref _instance);

    /// <summary>The badge with the amount on offer.</summary>
    public required SceneObject plusFive { get; init; }

    public required Sprite Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Label CoinsText { get; init; }

    public required Picture TimerImage { get; init; }

    /// <summary>A caption that pops in with the buttons.</summary>
    public required SceneObject StoreText { get; init; }

    /// <summary>The button that makes the same offer during play, while the budget runs low.</summary>
    public required SceneObject AddmovesButton { get; init; }

    public required SceneObject AddmovesButtonBG { get; init; }

    protected override PopupStyle Style =>
        new() { Rest = (0, 20), InSeconds = 0.3f, TintAfter = 0.3f, ButtonsAfter = 0.2f, PulseAfter = 1 };

    public override void Open()
    {
        GameManager.gamePaused = true;
        SetValues();
        AudioClipManager.Instance.Play(InGameSounds.OutOfMoves);
        base.Open();
    }

    public void SetValues()
    {
        CoinsText.Text = $"{StoreManager.SHOWCOINS()}";
        if (ZIDUtils.wc.isTimerGame)
        {
            Icon.Picture = TimerImage;
            Reword(Title, "Out of Time", OutOfTimeAttribute);
            Reword(Description, "Add 15 Seconds for 25 coins", TimeDescriptionAttribute);
        }
    }

    public override Steps ShowButtons(float waitTime)
    {
        StoreText.Active = false;
        for (var steps = base.ShowButtons(waitTime); steps.MoveNext();)
        {
            yield return steps.Current;
        }

        plusFive.StopTweens();
        plusFive.LocalY = 0;
        plusFive.MoveLocalTo(Axes.Y(5), 1, Ease.Linear).PingPong();
    }

    public void ContinuePlaying()
    {
        if (IsShown)
        {
            ZIDUtils.wc.Continue(true);
        }
    }

    /// <summary>Makes way for the store, and comes back when that closes.</summary>
    public void OpenStore()
    {
        if (IsShown)
        {
            CloseTween();
            CallAfter(StoreDelay, DelayStore);
        }
    }

    public void DelayStore()
    {
        Store.Instance?.OpenStore();
        Store.OpenPreviousPopupEvent += Open;
    }

    public override void Close() => Close(true);

    /// <summary>
    /// Does nothing while it is away for the store, although it is on top of the stack for a moment before and after.
    /// </summary>
    public void Close(bool callLevelFail)
    {
        if (!IsCurrent || !IsShown)
        {
            return;
        }

        CloseTween();
        Unregister();
        if (callLevelFail)
        {
            onMouseDownFun.EndCLick = true;
            ZIDUtils.wc.StartSteps(ZIDUtils.wc.gameOver(true, 0));
        }
    }

    public void CloseTween() => Hide();

    public void ShowAddButton()
    {
        if (ZIDUtils.wc.isTimerGame)
        {
            AddmovesButton.Get<Sprite>().Picture = TimerImage;
        }

        foreach (var part in new[] { AddmovesButton, AddmovesButtonBG })
        {
            part.StopTweens();
            part.Scaled(1).Active = true;
            part.ScaleFrom(0, 0.8f, Ease.OutBack);
        }
    }

    public void HideAddButton() => AddmovesButton.Active = AddmovesButtonBG.Active = false;

    protected override void OnWake()
    {
        _instance = this;
        HideAddButton();
        base.OnWake();
    }

    protected override void PopIn(SceneObject button)
    {
        base.PopIn(button);
        if (!StoreText.Active)
        {
            Tweens.Settle(StoreText, Vector3.One);
            base.PopIn(StoreText);
        }
    }

    static void Reword(Label label, string text, string languageKey)
    {
        label.Text = text;
        var language = label.Owner.GetOrAdd<SetLanguageText>();
        language.txtAttribute = languageKey;
        language.setText();
    }
}
