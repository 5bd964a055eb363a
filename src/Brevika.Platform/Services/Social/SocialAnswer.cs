namespace Brevika.Platform.Services;

/// <summary>What the social network said: JSON text, or an error that never repeats the question.</summary>
public sealed record SocialAnswer(string Text, string? Error = null, bool Cancelled = false);
