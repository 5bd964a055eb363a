/*
 * Drives a button whose flags decide what it does. A press waits half a second and then runs
 * AfterClick, which picks the action. While logged out, any kind of button raises LoginEvent,
 * after noting in FBMainMenu what should follow the log-in. The answer comes back through
 * FBMainMenu.LoggedInEvent to LoggedInEventHandler, which rewrites the labels and may switch the
 * button off.
 */
namespace Brevika.Game.Social;

/// <summary>A social button: it connects and disconnects, unless its flags make it ask for lives, invite or share.</summary>
public sealed class FBLoginButton : Component
{
    const float PressSeconds = 0.5f;

    /// <summary>Asks the hub to log in or out.</summary>
    public static event Action? LoginEvent;

    /// <summary>The button that woke last.</summary>
    public static FBLoginButton? Obj { get => field.OrNull(); private set; }

    public Label? LoginText { get; set; }
    public Label? LoginStatusText { get; set; }
    public Label? LoginStatusTextShadow { get; set; }

    /// <summary>The promise of free coins, shown until the first log-in.</summary>
    public SceneObject? EarnCoinsText { get; set; }

    public bool IsAskForLives { get; init; }
    public bool IsShare { get; init; }
    public bool IsGetCoinsShare { get; init; }
    public bool IsBeatShare { get; init; }
    public bool InviteFbShare { get; init; }
    public bool InviteOnly { get; init; }

    /// <summary>Stays while logged in; otherwise it hides itself then.</summary>
    public bool ShouldBeActive { get; init; }

    public bool ShowFriendsOnLoggedIn { get; init; }

    public void LoggedInEventHandler(bool isLoggedIn)
    {
        LogInStausUpdateEvent(isLoggedIn);
        Relabel(LoginText, isLoggedIn);
    }

    public void LogInStausUpdateEvent(bool status)
    {
        CheckCoinsAddStatus();
        Relabel(LoginStatusText, status);
        // The shadow is left alone on a share button, and on a lives button once logged in.
        if (LoginStatusText is not null && !IsShare && !(status && IsAskForLives))
        {
            Write(LoginStatusTextShadow, status ? "Disconnect" : "Connect");
        }
    }

    public void CheckCoinsAddStatus() => EarnCoinsText?.Active = !FBMainMenu.HasEverLoggedIn;

    public void AfterClick()
    {
        if (FBMainMenu.IsFBPopupOpened || FBMainMenu.Instance is not { } hub)
        {
            return;
        }

        if (!FBMainMenu.IsLoggedIn)
        {
            // These three can only raise a flag, so a button without the wish does not cancel one
            // noted by another. The invite popup works the other way: a lives button clears it and
            // other buttons leave it as it was.
            FBMainMenu.IsShareOnLoggedIn |= IsShare;
            FBMainMenu.OpenPopupOnLoggedIn |= IsAskForLives;
            FBMainMenu.ShoouldShowScores |= ShowFriendsOnLoggedIn;
            hub.ShowInvitePopup &= !IsAskForLives;
            LoginEvent?.Invoke();
        }
        else if (IsAskForLives)
        {
            hub.OpenInPlaceOfLivesPage();
        }
        else if (IsShare)
        {
            // The first matching flag wins: with both IsGetCoinsShare and IsBeatShare set,
            // ShareAndGetCoins runs.
            Action<bool> share = IsGetCoinsShare ? hub.ShareAndGetCoins
                : InviteFbShare ? hub.InviteShare
                : IsBeatShare ? hub.ShareOnBeat
                : hub.ShareLevelComplete;
            share(false);
        }
        else if (InviteOnly)
        {
            hub.ShowInvitePopup = true;
            hub.OpenPopup();
        }
        else
        {
            LoginEvent?.Invoke();
        }
    }

    protected override void OnWake() => Obj = this;

    protected override void OnStart() => LoggedInEventHandler(FBMainMenu.IsLoggedIn);

    protected override void OnEnabled()
    {
        FBMainMenu.LoggedInEvent += LoggedInEventHandler;

        // The log-in may have changed while its popup was away.
        LoggedInEventHandler(FBMainMenu.IsLoggedIn);
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep the button referenced and still
    /// called.
    /// </summary>
    protected override void OnDisabled() => FBMainMenu.LoggedInEvent -= LoggedInEventHandler;

    protected override void OnPress()
    {
        // Further presses during the wait are dropped, so two quick ones run AfterClick once.
        if (!IsCallPending(AfterClick))
        {
            Owner.PunchScale(0.2f, PressSeconds);
            InterfaceSounds.Click();
            CallAfter(PressSeconds, AfterClick);
        }
    }

    /// <summary>
    /// Renames the label's object before setText runs, to the given name or else to the text
    /// itself: "Get Lives" goes with "get_live".
    /// </summary>
    static void Write(Label? label, string text, string? name = null)
    {
        if (label is not null)
        {
            (label.Text, label.Owner.Name) = (text, name ?? text);
            label.Owner.Find<SetLanguageText>()?.setText();
        }
    }

    void Relabel(Label? label, bool isLoggedIn)
    {
        // This also skips the switching-off below, so a button with neither label stays visible
        // after a log-in.
        if (label is null)
        {
            return;
        }

        if (IsAskForLives)
        {
            Write(label, "Get Lives", "get_live");
        }
        else if (isLoggedIn || !IsShare)
        {
            // A share button reads "Share" once logged in and keeps its text while logged out; a
            // plain one changes between "Connect" and "Disconnect".
            Write(label, IsShare ? "Share" : isLoggedIn ? "Disconnect" : "Connect");
        }

        // Nothing here switches the button back on after a log-out; whoever needs it then must do
        // so.
        if (isLoggedIn && !ShouldBeActive)
        {
            Owner.Active = false;
        }
    }
}
