namespace Brevika.Platform.Services;

/// <summary>Proof of a log-in. Its text is a secret: it is never logged or stored.</summary>
public sealed record SocialToken(string UserId, string Text, IReadOnlyList<string> Permissions)
{
    public override string ToString() => $"token of {UserId}";
}
