namespace Brevika.Game.Social;

/// <summary>A friend from the social network, with their progress.</summary>
public sealed class PlayFabFBFriend
{
    public string FacebookID { get; set; } = "";

    public string Name { get; set; } = "";

    public string PlayFabID { get; set; } = "";

    /// <summary>Their score on the current level.</summary>
    public int LevelScore { get; set; }

    public int LevelsFinished { get; set; } = 1;

    public string PushID { get; set; } = "";
}
