/*
 * Fills advert requests with a LocalAdvert, or answers with an error text, once Initialise has
 * marked the service ready.
 */
namespace Brevika.Platform.Services;

/// <summary>Adverts without a network: any unit with an id is filled with the game's own card.</summary>
public sealed class LocalAdverts(IAdvertDisplay display) : IAdvertService
{
    const string NotInitialised = "the service is not initialised";

    bool isReady;
    int loaded;

    public void Initialise(string appId, Action ready) => Host.Post(() =>
    {
        isReady = true;
        ready();
    });

    public void Load(AdvertRequest request, Action<IAdvert?, string?> answered) => Host.Post(() =>
    {
        // The checks run in the posted callback, not at the call, and the first to fail names the
        // error: an empty unit on an uninitialised service reports only the missing
        // initialisation.
        string? error = !isReady ? NotInitialised
            : request.Unit == "" ? "no unit id"
            : Host.Device.Reachability == Reachability.None ? "no network"
            : null;
        loaded += error is null ? 1 : 0;
        answered(error is null ? new LocalAdvert(request, display) : null, error);
    });

    public void OpenInspector(Action<string?> answered) => Host.Post(() =>
    {
        Log.Info($"Local adverts loaded so far: {loaded}");
        answered(isReady ? null : NotInitialised);
    });
}
