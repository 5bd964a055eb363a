namespace Brevika.Platform.Services;

/// <summary>A message to friends about a thing of the game.</summary>
public sealed record AppRequest(string Message, AppRequestKind Kind, string ObjectId, string Data, string Title)
{
    /// <summary>User ids; with none, the network's own dialog chooses up to <see cref="MostRecipients"/>.</summary>
    public IReadOnlyList<string>? Recipients { get; init; }

    public int MostRecipients { get; init; } = int.MaxValue;
}
