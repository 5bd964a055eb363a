namespace Brevika.Platform.Services;

/// <summary>A source of adverts. It answers on the main thread in a later frame.</summary>
public interface IAdvertService
{
    void Initialise(string appId, Action ready);

    /// <summary>Answers with an advert, with an error, or with neither when there is nothing on offer.</summary>
    void Load(AdvertRequest request, Action<IAdvert?, string?> answered);

    /// <summary>Reports on the service's state; answers with an error or null.</summary>
    void OpenInspector(Action<string?> answered);
}
