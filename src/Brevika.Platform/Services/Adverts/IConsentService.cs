namespace Brevika.Platform.Services;

/// <summary>Asks the player's consent to adverts. Each step answers in a later frame, with an error or null.</summary>
public interface IConsentService
{
    /// <summary>Finds out whether a form is needed.</summary>
    void Update(ConsentRequest request, Action<string?> answered);

    void ShowFormIfRequired(Action<string?> answered);
}
