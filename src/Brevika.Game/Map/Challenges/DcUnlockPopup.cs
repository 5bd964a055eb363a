/*
 * Picks the locked or unlocked text from the saved progress at each opening, before the base popup
 * opens. ChallengeButton and ChallengeModePanel show it in place of the challenges while those are
 * locked.
 */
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

    protected override PopupStyle Style => PopupStyle.Quiet() with { OutEase = Ease.InBack, DeactiveAfter = 1 };

    public override void Open()
    {
        UnlockedText.Active = SavedProgress.AreChallengesUnlocked;
        LockedText.Active = !UnlockedText.Active;
        base.Open();
    }

    /// <summary>
    /// A listener that wants a later close too must subscribe again.
    /// </summary>
    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
