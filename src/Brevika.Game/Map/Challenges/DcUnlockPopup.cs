namespace Brevika.Game.Map;

/// <summary>Says whether the challenges are open yet.</summary>
public sealed class DcUnlockPopup : Popup
{
    static DcUnlockPopup? _instance;

    /// <summary>Raised once, at the next close.</summary>
    public static event Action? ClosePopupEvent;

    public static DcUnlockPopup? Instance => InstanceOf(ref _instance);

    public required SceneObject LockedText { get; init; }

    public required SceneObject UnlockedText { get; init; }

    protected override PopupStyle Style => new()
    {
        Rest = (0, Stage.SceneName == SceneNames.Level ? 55 : 0),
        OutEase = Ease.InBack,
        TintAlpha = 0.9f,
        ButtonsAfter = 0,
        ButtonGap = 0,
        Sounds = false,
    };

    public override void Open()
    {
        UnlockedText.Active = SavedProgress.AreChallengesUnlocked;
        LockedText.Active = !UnlockedText.Active;
        base.Open();
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
