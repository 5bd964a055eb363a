namespace Brevika.Game.Social;

/// <summary>Shows how many requests are waiting, and opens the requests popup.</summary>
public sealed class FBMessageButton : Component
{
    public Label? CounterTxt { get; init; }

    /// <summary>Cleared for a counter that is only to be read.</summary>
    public bool IsButton { get; init; } = true;

    public static void RefreshAll() => Stage.FindAll<FBMessageButton>().ForEach(static button => button.GotMessages());

    public void GotMessages() => CounterTxt?.Text = $"{FBMainMenu.Instance?.NoOfRequests ?? 0}";

    public void AfterClick()
    {
        SettingsTween.myScript?.SetTween_Out();
        LevelsController.Instance?.IsPopupOpened = true;
        if (!FBMainMenu.IsFBPopupOpened)
        {
            FBMainMenu.Instance?.ShowRequests();
        }
    }

    protected override void OnEnabled() => GotMessages();

    protected override void OnPress()
    {
        if (IsButton)
        {
            Owner.PunchScale(0.5f, 0.5f);
            CallAfter(0.3f, AfterClick);
        }
    }
}
