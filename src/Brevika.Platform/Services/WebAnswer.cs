using System.Text;

namespace Brevika.Platform.Services;

/// <summary>The body of a successful request, or why there is none. The reason never holds the address.</summary>
public sealed record WebAnswer(byte[] Bytes, string? Error)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebAnswer Failure(string reason) => new([], reason);
}
