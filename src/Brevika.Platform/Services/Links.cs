namespace Brevika.Platform.Services;

/// <summary>The one way out to the system's browser or store.</summary>
public static class Links
{
    /// <summary>Opens a web or store link and says whether it did. Anything else, and an empty link, does nothing.</summary>
    public static bool Open(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" or "market")
        {
            Host.Device.Open(address);
            return true;
        }

        if (!string.IsNullOrEmpty(link))
        {
            Log.Warning("A link that is neither a web nor a store link was not opened.");
        }

        return false;
    }
}
