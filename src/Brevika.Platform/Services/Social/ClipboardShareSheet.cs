namespace Brevika.Platform.Services;

/// <summary>A desktop has no messaging plug-in, so the text goes to the clipboard and the player is told.</summary>
public sealed class ClipboardShareSheet(Action<string> notify) : IShareSheet
{
    public void Share(string channel, string text)
    {
        Host.Device.CopyToClipboard(text);
        Host.Post(() => notify("The message is on your clipboard. Paste it to a friend!"));
    }
}
