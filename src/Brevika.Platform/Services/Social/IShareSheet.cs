namespace Brevika.Platform.Services;

/// <summary>Hands a text to a messaging app.</summary>
public interface IShareSheet
{
    /// <param name="channel">"WhatsAppShare", "shareTwitter" or "shareFBMessenger".</param>
    /// <param name="text">The message with its link.</param>
    void Share(string channel, string text);
}
