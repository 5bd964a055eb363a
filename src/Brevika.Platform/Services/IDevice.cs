namespace Brevika.Platform.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>Whether a network is attached. Asking sends nothing.</summary>
    Reachability Reachability { get; }

    /// <summary>The English name of the system's language, such as "French".</summary>
    string Language { get; }

    void CopyToClipboard(string text);

    /// <summary>Shows a link that <see cref="Links"/> has checked.</summary>
    void Open(Uri link);
}
