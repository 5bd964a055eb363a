namespace Brevika.Game.Map;

public sealed partial class LevelsController
{
    const float FriendMarkerScale = 0.8f;

    readonly List<SceneObject> friendMarkers = [];

    /// <summary>Puts the logged-in player's picture on a marker, once it has been loaded.</summary>
    public static void ShowOwnPicture(SceneObject marker)
    {
        if (FBMainMenu.IsLoggedIn && GameStateManager.UserTexture is { } picture)
        {
            marker.FindBelow<FBProfile>(includeInactive: true)?.SetProfoliePic = picture;
        }
    }

    /// <summary>Stands friends on the levels they have reached: one on a level at most, and none on the player's own.</summary>
    public void ShowFriendsProfiles()
    {
        if (PlayFabInit.Instance.PlayerFBFriends is not { } friends)
        {
            return;
        }

        friendMarkers.ForEach(marker => marker.Destroy());
        friendMarkers.Clear();
        HashSet<string?> placed = [FBMainMenu.OwnId];
        HashSet<int> taken = [SavedProgress.HighestLevel()];
        foreach (var friend in friends)
        {
            int level = friend.LevelsFinished;
            if (level < 1 || level > TotalLevels || taken.Contains(level) || !placed.Add(friend.FacebookID))
            {
                continue;
            }

            taken.Add(level);
            Log.Info($"A friend stands on level {level}");
            var marker = FriendProfile.Create();
            Seat(marker, ButtonOf(level), FriendMarkerScale);
            friendMarkers.Add(marker);
            if (FBMainMenu.Instance?.GetProfilePic(friend.FacebookID) is { } picture)
            {
                marker.FindBelow<FBProfile>(includeInactive: true)?.SetProfoliePic = picture;
            }
        }
    }
}
