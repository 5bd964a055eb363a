/*
 * Places the friends' markers if the player is logged in, then starts the cloud tweens and asks
 * LController to show its pieces. The end of Cloud2's move, the longest tween, calls CamAnim2,
 * which hands the view from cam1 to cam2.
 */
namespace Brevika.Game.Map;

/// <summary>The older map's opening: friends take their places, the clouds part, and a second camera takes over.</summary>
public sealed class LsCam : Component
{
    public required SceneObject cam1 { get; init; }

    public required SceneObject cam2 { get; init; }

    public required SceneObject Cloud1 { get; init; }

    public required SceneObject Cloud2 { get; init; }

    /// <summary>A friend's marker, with a <see cref="FBFriendLevelSelection"/>.</summary>
    public required Template CustomProfile { get; init; }

    public void CamAnim2()
    {
        cam1.Get<Camera>().Enabled = false;
        cam1.Active = false;
        cam2.Active = true;
    }

    protected override void OnStart()
    {
        if (FBMainMenu.IsLoggedIn)
        {
            PlaceFriends();
        }

        Cloud1.MoveTo(Axes.Y(-10), 1).After(1);
        Cloud1.FadeTo(1, 1).After(1);
        Cloud2.MoveTo(Axes.Y(12), 1.2f).After(1).Then(CamAnim2);
        Cloud2.FadeTo(1, 1).After(1);
        LController.obj?.ShowPieces();
    }

    void PlaceFriends()
    {
        foreach (var friend in parseScoreLoaderScript.CurrentPlayingFriends ?? [])
        {
            // Leaves out the player's own entry and friends whose level equals the player's
            // highest, so no friend's marker lands there.
            if (friend.FBUserID != FBMainMenu.OwnId && friend.CurrentLevel != SavedProgress.HighestLevel())
            {
                var marker = CustomProfile.Create();
                var portrait = marker.Get<FBFriendLevelSelection>().ProfilePic;
                // A friend without a picture keeps the one from the template.
                portrait.Picture = FBMainMenu.Instance?.GetProfilePic(friend.FBUserID) ?? portrait.Picture;
                // Start and end are the same level, so the marker has no way to travel.
                LController.obj?.MoveIcon(marker, friend.CurrentLevel, friend.CurrentLevel, 0);
            }
        }
    }
}
