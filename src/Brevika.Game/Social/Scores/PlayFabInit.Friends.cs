/*
 * Walks through the friends one request at a time, with CurrentIndex remembering the place between
 * calls. Once AskNextFriend runs out, the score round shows the strip and the finished-levels
 * round lets the waiting page show its friends. ShouldForceHide and ShoouldShowScores each hold
 * for one use and are cleared when acted on.
 */
namespace Brevika.Game.Social;

// The friends' scores are asked for one friend after another. Nothing answers, and nothing supplies the list of friends.
public sealed partial class PlayFabInit
{
    public void GetLevelScore()
    {
        // Both rounds share CurrentIndex, so a score round must not start while this flag is set.
        if (isGettingFriendsData)
        {
            return;
        }

        if (ShouldForceHide)
        {
            (CurrentIndex, ShouldForceHide) = (-1, false);
            return;
        }

        GetPlayFabFriendData.Instance?.CurrentRequest = DataStatus.LEVEL_SCORE;
        if (!AskNextFriend(PlayFabKeys.LEVEL + DorvLevelParserXML.currentLevel))
        {
            FriendsListInstance?.ShowFriends();
        }
    }

    public void GetFinishedLevels()
    {
        if (!AskNextFriend(PlayFabKeys.LEVELS_UNLOCKED))
        {
            isGettingFriendsData = false;
            ShowFriendsOnConnect();
        }
    }

    public void ShowFriendsOnConnect()
    {
        if (!FBMainMenu.ShoouldShowScores)
        {
            return;
        }

        FBMainMenu.ShoouldShowScores = false;
        if (Stage.SceneName == SceneNames.Level)
        {
            foreach (var popup in Stage.FindAll<ResultPopup>())
            {
                popup.HideDummyFBLeaderboard();
                popup.ShowingFriendsProfiles();
            }
        }
        else
        {
            TargetPopup.Instance?.HideDummyFBLeaderboard();
            TargetPopup.Instance?.ShowingFriendsProfiles();
        }
    }

    /// <summary>False after the last friend, when the next round starts from the first again.</summary>
    bool AskNextFriend(string key)
    {
        // Counting up first makes -1 the starting point: with two friends, the calls ask for 0 and
        // 1, and the third finds nothing, goes back to -1 and returns false. A null list returns
        // false at once.
        if (PlayerFBFriends?.ElementAtOrDefault(++CurrentIndex) is not { } friend)
        {
            CurrentIndex = -1;
            return false;
        }

        GetPlayFabFriendData.Instance?.GetPlayerData([key], friend.PlayFabID);
        return true;
    }
}
