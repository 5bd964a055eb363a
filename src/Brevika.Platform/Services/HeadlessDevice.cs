namespace Brevika.Platform.Services;

/// <summary>A device without a window, which only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public string Language { get; set; } = "English";
    public string Clipboard { get; private set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Open(Uri link) => OpenedLinks.Add(link);
}
