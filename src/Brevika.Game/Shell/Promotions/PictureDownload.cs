namespace Brevika.Game.Shell;

/// <summary>Fetches a picture as a sequence, so that a late answer is dropped with the object that asked for it.</summary>
public static class PictureDownload
{
    /// <summary>Without an address nothing happens. A file that is no picture counts as a failure.</summary>
    public static Steps Run(string? address, Action<Picture> arrived, int attempts = 1, float secondsBetween = 0)
    {
        for (int attempt = 0; attempt < attempts && !string.IsNullOrEmpty(address); attempt++)
        {
            var (answered, picture) = (false, (Picture?)null);
            Web.GetPicture(address, answer => (answered, picture) = (true, answer));
            yield return Delay.Until(() => answered);
            if (picture is not null)
            {
                arrived(picture);
                yield break;
            }

            Log.Warning("A promotion's picture could not be fetched.");
            yield return Delay.Seconds(secondsBetween);
        }
    }
}
