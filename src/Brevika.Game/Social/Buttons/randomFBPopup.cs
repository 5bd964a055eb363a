namespace Brevika.Game.Social;

/// <summary>An older part of the map: with no lives left it opens the free-lives page, and it can offer the friends popup.</summary>
public sealed class randomFBPopup : Component
{
    public void showInvitePop()
    {
        if (FBMainMenu.IsLoggedIn && !WinningConditions.Maxlevelplayed && !FBMainMenu.IsFBPopupOpened)
        {
            FBMainMenu.Instance?.OpenPopup();
        }
    }

    protected override void OnStart()
    {
        if (StoreManager.NoOfLives <= 0 && TargetBoard.obj is { } hub)
        {
            hub.HideChallengeMode();
            hub.HideTarget();
            hub.ShowFreeDownloadGames();
            hub.ShowBlackImage();
        }
    }
}
