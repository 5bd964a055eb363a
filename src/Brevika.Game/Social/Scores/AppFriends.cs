namespace Brevika.Game.Social;

/// <summary>A friend's place on the map.</summary>
public sealed record AppFriends(int CurrentLevel, string FBUserID, Picture? FBProfilePic);
