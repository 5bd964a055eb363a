/*
 * Shows one advert, once, through the game's own display. Show spends it and keeps the action that
 * takes it off the screen; when the player closes it, Finish removes it and then reports. Events
 * are raised through Host.Post, so handlers run after the call that caused them.
 */
namespace Brevika.Platform.Services;

sealed class LocalAdvert(AdvertRequest request, IAdvertDisplay display) : IAdvert
{
    const int Reward = 1;

    /// <summary>The code for "no currency": a house card earns nothing.</summary>
    const string Currency = "XXX";

    /// <summary>
    /// Counted from loading: an interstitial loaded at 10:00 can no longer be shown at 11:00, an
    /// app-open advert at 14:00.
    /// </summary>
    readonly DateTime expiresAt = Clock.Now.AddHours(request.Kind == AdvertKind.AppOpen ? 4 : 1);
    bool isSpent;
    Action? takeOff;

    public event Action? Opened;
    public event Action? Closed;
    public event Action? Seen;
    public event Action? Clicked;
    public event Action<string, long>? Paid;
    public event Action<string>? FailedToShow;

    public bool CanShow => !isSpent && Clock.Now < expiresAt;

    public void Show(Action<int>? rewarded = null)
    {
        if (!CanShow)
        {
            Host.Post(() => FailedToShow?.Invoke("it has been used or has expired"));
            return;
        }

        isSpent = true;
        takeOff = display.ShowAdvert(request, () => Host.Post(() => Clicked?.Invoke()), watched => Finish(watched ? rewarded : null));
        Host.Post(() =>
        {
            if (request.IsFullScreen)
            {
                Opened?.Invoke();
            }

            Seen?.Invoke();
            Paid?.Invoke(Currency, 0);
        });
    }

    public void Hide()
    {
        takeOff?.Invoke();
        takeOff = null;
    }

    /// <summary>A full-screen advert that is showing stays until the player closes it.</summary>
    public void Destroy()
    {
        isSpent = true;
        if (!request.IsFullScreen)
        {
            Hide();
        }
    }

    void Finish(Action<int>? rewarded)
    {
        Hide();
        Host.Post(() =>
        {
            // The reward comes before Closed, so a Closed handler can rely on it having been
            // given.
            rewarded?.Invoke(Reward);
            Closed?.Invoke();
        });
    }
}
