namespace Brevika.Platform.Services;

/// <summary>What the local adverts and consent form look like, which is the game's business.</summary>
public interface IAdvertDisplay
{
    /// <summary>Puts an advert on the screen.</summary>
    /// <param name="closed">The player closed it; true when it had been watched through.</param>
    /// <returns>Takes it off again.</returns>
    Action ShowAdvert(AdvertRequest request, Action clicked, Action<bool> closed);

    /// <param name="answered">True when the player agreed.</param>
    void AskConsent(Action<bool> answered);
}
