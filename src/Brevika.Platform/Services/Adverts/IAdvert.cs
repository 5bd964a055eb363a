namespace Brevika.Platform.Services;

/// <summary>One loaded advert. Its events arrive on the main thread, in a later frame than their cause.</summary>
public interface IAdvert
{
    /// <summary>It, or the page behind a click on it, has covered the game.</summary>
    event Action? Opened;

    event Action? Closed;
    event Action? Seen;
    event Action? Clicked;

    /// <summary>What showing it earned: a currency code and millionths of it.</summary>
    event Action<string, long>? Paid;

    event Action<string>? FailedToShow;

    /// <summary>False once it has been shown, has expired or has been destroyed.</summary>
    bool CanShow { get; }

    /// <param name="rewarded">Gets the amount when the player has watched a rewarded advert through.</param>
    void Show(Action<int>? rewarded = null);

    void Hide();

    void Destroy();
}
