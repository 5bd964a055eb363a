/*
 * Answers the engine's questions about the machine from the system and its environment, and hands
 * clipboard texts and links to SDL; no answer is kept, so a change shows at the next read.
 */
using System.Net.NetworkInformation;

namespace Brevika.Desktop;

sealed class DesktopDevice : IDevice
{
    static readonly Dictionary<string, string> Languages = new()
    {
        ["de"] = "German",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["zh"] = "Chinese",
    };

    public Reachability Reachability => NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    /// <summary>
    /// "de_DE.UTF-8" is cut at the underscore to "de" and gives German. An unset variable or an
    /// unlisted code gives English.
    /// </summary>
    public string Language => Languages.GetValueOrDefault(Environment.GetEnvironmentVariable("LANG")?.Split('_')[0] ?? "", "English");

    public void CopyToClipboard(string text) => Sdl.SetClipboardText(text);

    public void Open(Uri link)
    {
        if (Sdl.OpenUrl(link.AbsoluteUri) != 0)
        {
            Log.Warning($"Nothing on this machine opens {link.Scheme} links.");
        }
    }
}
