using System.Globalization;

namespace Brevika.Game.Economy;

/// <summary>Local dates and times in the save, in a form that survives a change of the device's language.</summary>
public static class SavedTime
{
    const string Format = "yyyy-MM-dd'T'HH:mm:ss.fff";

    public static void Write(string key, DateTime time) => Host.Store.SetString(key, time.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>Null when the key is absent or unreadable. A time in the device's own format is accepted too.</summary>
    public static DateTime? Read(string key)
    {
        string text = Host.Store.GetString(key);
        return DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
            ? time
            : null;
    }
}
