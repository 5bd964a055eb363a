namespace Brevika.Game.Social;

/// <summary>One friend from the profile answer.</summary>
public sealed record FriendsDetails(string ID, string FirstName, string? ImageURL);
