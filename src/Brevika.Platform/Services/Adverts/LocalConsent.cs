namespace Brevika.Platform.Services;

/// <summary>
/// Shows the game's own form. While no advert is set up there is nothing to consent to, and the step fails rather than
/// passes, so that the form still comes first on the day that one is. A refusal fails it too.
/// </summary>
public sealed class LocalConsent(IAdvertDisplay display, bool hasAdverts, bool needsForm) : IConsentService
{
    public void Update(ConsentRequest request, Action<string?> answered) => Host.Post(() => answered(
        !hasAdverts ? "no adverts are set up" : Host.Device.Reachability == Reachability.None ? "no network" : null));

    public void ShowFormIfRequired(Action<string?> answered) => Host.Post(() =>
    {
        if (needsForm)
        {
            display.AskConsent(agreed => answered(agreed ? null : "the player declined"));
        }
        else
        {
            answered(null);
        }
    });
}
