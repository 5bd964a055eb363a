namespace Brevika.Platform.Services;

/// <summary>What the local social network's own sheet asks the player.</summary>
public sealed record SocialQuestion(string Title, string Text, string Confirm);
