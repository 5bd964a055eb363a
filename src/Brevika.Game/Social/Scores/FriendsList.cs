/*
 * Ranks the player and the friends by score on the current level and builds a tile for each entry.
 * SortFriendsScores fills a table from score to entry, and ShowFriends walks it from the top,
 * finding each friend again by index. On the way it looks for a friend the player has just passed
 * and leaves that friend's details in SliderControlHorizontal for LcFBShare. ShowFriends only adds
 * tiles, so DestroyProfilePics has to run before a refill.
 */
namespace Brevika.Game.Social;

/// <summary>A strip of the player's and the friends' scores on the current level, best first.</summary>
public sealed class FriendsList : Component
{
    const int PlayerEntry = -1;
    const int NameLength = 5;

    /// <summary>From score to the friend's index, or to <see cref="PlayerEntry"/>.</summary>
    readonly SortedDictionary<int, int> ScoresInSort = [];

    /// <summary>
    /// Set at the player's tile and used up by the next friend's tile.
    /// </summary>
    bool canCheckBeat;

    public required Template FriendTemplate { get; init; }
    public required SceneObject ScrollParent { get; init; }
    public SceneObject? LoadingText { get; init; }

    static PlayFabInit Cloud => PlayFabInit.Instance;

    public void DestroyProfilePics() => ScrollParent.AllBelow<LevelTile>().ForEach(static tile => tile.Owner.Destroy());

    /// <summary>Equal scores rank the player first, then the friends in their order.</summary>
    public void SortFriendsScores()
    {
        ScoresInSort.Clear();
        if (Cloud.NumberOf(PlayFabKeys.LEVEL + DorvLevelParserXML.currentLevel) is > 0 and int own)
        {
            ScoresInSort[own] = PlayerEntry;
        }

        // Index comes before Where so that the stored number still points into the unfiltered
        // PlayerFBFriends.
        foreach (var (index, friend) in (Cloud.PlayerFBFriends ?? []).Index().Where(entry => entry.Item.LevelScore > 0))
        {
            int score = friend.LevelScore;
            // Keys must be unique, so a taken score moves down: with the player and two friends at
            // 500, the keys become 500, 499 and 498. Friends' tiles show their real LevelScore, so
            // the shift affects only the order.
            while (!ScoresInSort.TryAdd(score, index))
            {
                score--;
            }
        }
    }

    public void ShowFriends()
    {
        SortFriendsScores();
        ShowMessage();
        if (Cloud.ShouldForceHide)
        {
            // The wish to hide holds for one call; the next one shows the tiles.
            Cloud.ShouldForceHide = false;
            return;
        }

        foreach (var (score, entry) in ScoresInSort.Reverse())
        {
            var tile = FriendTemplate.Create(ScrollParent).Get<LevelTile>();
            if (entry == PlayerEntry)
            {
                Fill(tile, GameStateManager.Username, score, GameStateManager.UserTexture);
                int best = SliderControlHorizontal.CurrentPlayerLevelBestScore;
                // LcFBShare leaves the best at -1 when it is done, and the check stays off until a
                // best of 0 or more is set again.
                canCheckBeat = best >= 0 && SliderControlHorizontal.CurrentPlayerLevelScore >= best;
            }
            else
            {
                ShowFriend(tile, Cloud.PlayerFBFriends![entry]);
            }
        }
    }

    static void Fill(LevelTile tile, string? name, int score, Picture? picture)
    {
        (tile.NameText.Text, tile.ScoreText.Text) = (Util.Cut(name, NameLength), $"{score}");
        if (FBMainMenu.IsLoggedIn && picture is not null)
        {
            tile.ProfilePic.Picture = picture;
        }
    }

    void ShowMessage()
    {
        if (ScoresInSort.Count > 0)
        {
            LoadingText?.Active = false;
        }
        else if (LoadingText?.Find<SetLanguageText>() is { } localised)
        {
            localised.txtAttribute = "inviteyour";
            localised.setText();
            LoadingText.Get<Label>().Text = "Invite and compete with your friends";
        }
    }

    /// <summary>Only the friend directly below the player can be the one who has just been overtaken.</summary>
    void ShowFriend(LevelTile tile, PlayFabFBFriend friend)
    {
        var picture = FBMainMenu.Instance?.GetProfilePic(friend.FacebookID);
        Fill(tile, friend.Name, friend.LevelScore, picture);
        // With a previous best of 300 and a new score of 500, a friend at 400 has just been
        // passed, while one at 250 was already behind.
        if (canCheckBeat
            && friend.LevelScore < SliderControlHorizontal.CurrentPlayerLevelScore
            && friend.LevelScore > SliderControlHorizontal.CurrentPlayerLevelBestScore)
        {
            SliderControlHorizontal.beatedPersonName = friend.Name;
            SliderControlHorizontal.beatedScore = $"{friend.LevelScore}";
            SliderControlHorizontal.beatedPic = picture;
            SliderControlHorizontal.beatedPicurl = FBMainMenu.PlayingFriends.Find(known => known.ID == friend.FacebookID)?.ImageURL ?? "";
            LevelComplete.IsFBScoreBeaten = true;
        }

        canCheckBeat = false;
    }
}
