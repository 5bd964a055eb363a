namespace Brevika.Platform.Services;

/// <summary>Something on sale, with the texts that a buyer is shown.</summary>
public sealed record Product(string Id, string Title, string Price);
