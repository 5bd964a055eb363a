/*
 * Answers a request to leave in one of two ways. During a running level it asks on the level's
 * quit board and pauses the music until that board is refused; otherwise it shows its own
 * confirmation. The invitation and ask-for-lives views reuse the same page by switching its parts
 * on and off. Obj is set on waking and the page lasts across scenes, so callers can reach it from
 * any of them.
 */
namespace Brevika.Game.Shell;

/// <summary>The lasting page that confirms leaving the game, and doubles as the frame for inviting friends.</summary>
public sealed class ExitPage : Component
{
    public static ExitPage? Obj { get => field.OrNull(); private set; }

    /// <summary>The view that shows the page.</summary>
    public required SceneObject Exitcam { get; init; }

    /// <summary>The confirmation, with its two buttons.</summary>
    public required SceneObject newExitBG { get; init; }

    /// <summary>
    /// Left out of hideAllChildrens: ShowInviteOnly turns it off and HideInviteOnly turns it on
    /// again.
    /// </summary>
    public required SceneObject ExitImg { get; init; }
    public required SceneObject Close { get; init; }
    public required SceneObject BG { get; init; }
    public required SceneObject Tint { get; init; }
    public required SceneObject AllFriends { get; init; }
    public required SceneObject AppFriends { get; init; }
    public required SceneObject Send { get; init; }
    public required SceneObject SelectAll { get; init; }
    public required SceneObject InviteBtn { get; init; }

    // The social popups' pieces, where they have views of their own.
    public Camera? PopupCamera { get; set; }
    public Camera? ScrollCamera { get; set; }
    public SceneObject? FriendListPopup { get; set; }

    public void hideAllChildrens() =>
        Switch(false, newExitBG, Exitcam, Close, BG, AllFriends, Send, SelectAll, Tint, AppFriends, InviteBtn);

    /// <summary>The request to leave.</summary>
    public void showNewExitU5()
    {
        Log.Info("Exit requested");
        // Must run before the page is shown, because it may call HideInviteOnly, which would hide
        // the confirmation again.
        ClearSocialPopups();
        // Once the fail or completion board is in the scene, the level no longer counts as running
        // here and the exit page is used.
        if (LevelExit.IsLevelRunning && Stage.Find("LevelFailNew") == null && Stage.Find("LevelCom") == null)
        {
            Log.Info("Asking on the quit board");
            // Asks before the watcher starts, because the watcher takes a board missing from the
            // opened popups as refused.
            LevelExit.Ask();
            BGSoundManager.Instance.PauseSound();
            // Ends the watcher of an earlier request, so repeated requests leave just one.
            StopSteps(ResumeMusicOnRefusal);
            StartSteps(ResumeMusicOnRefusal);
        }
        else
        {
            Log.Info("Asking on the exit page");
            Switch(true, Exitcam, newExitBG);
        }
    }

    /// <summary>The refusal.</summary>
    public void hideNewExitU5()
    {
        hideAllChildrens();
        LevelExit.Withdraw();
    }

    public void ShowInviteOnly()
    {
        hideAllChildrens();
        // Without a login the page simply stays hidden.
        if (FBMainMenu.IsLoggedIn)
        {
            Switch(true, Exitcam, Close, BG, InviteBtn);
            FBMainMenu.Instance?.OpenPopup();
            // Comes after OpenPopup, so these parts end up hidden whatever it did to them.
            Switch(false, AllFriends, Send, SelectAll, AppFriends, ExitImg);
        }
    }

    public void HideInviteOnly()
    {
        hideAllChildrens();
        ExitImg.Active = true;
    }

    public void ShowBGAskLives()
    {
        Log.Info("ExitPage SHowGAskLives");
        // Adds to what is already visible: nothing is hidden first, and Exitcam is left as it was.
        Switch(true, Close, BG, AllFriends, Send, SelectAll, Tint, AppFriends);
    }

    protected override void OnWake()
    {
        Obj = this;
        Owner.Persistent = true;
        hideAllChildrens();
    }

    static void Switch(bool on, params SceneObject[] parts) => Array.ForEach(parts, part => part.Active = on);

    /// <summary>
    /// The quit board can be refused by its own button or the back key too, so this watches it rather than being told.
    /// </summary>
    static Steps ResumeMusicOnRefusal()
    {
        // Fetched once, so the wait follows this board even if another takes its place; it ends
        // when the board is gone or no longer among the opened popups.
        var board = QuitBoard.Instance;
        yield return Delay.Until(() => board == null || !BackButton.CurrentlyOpenedPopups.Contains(board.Owner));
        // If the board or the level is gone, the player has left and the music stays paused. Music
        // that is already playing is not started again.
        if (board != null && LevelExit.IsLevelRunning && !BGSoundManager.Instance.Source.IsPlaying)
        {
            BGSoundManager.Instance.ResumeSound();
        }
    }

    void ClearSocialPopups()
    {
        if (Stage.Find("RequestsListPopup(Clone)") is { } requests)
        {
            Log.Info("Removing the list of requests");
            requests.Destroy();
        }

        // These views are optional; without them there is nothing to hide and the step is skipped.
        if (ScrollCamera != null)
        {
            Log.Info("Hiding the invitation");
            HideInviteOnly();
            FBMainMenu.IsFBPopupOpened = false;
            ScrollCamera.Owner.Active = false;
        }

        if (PopupCamera != null)
        {
            Log.Info("Moving the list of friends away");
            FBMainMenu.IsFBPopupOpened = false;
            // The list is moved out of the way rather than destroyed, so it still exists
            // afterwards.
            FriendListPopup?.MoveTo(Axes.Y(30), 0.5f);
        }
    }
}
