namespace Brevika.Platform.Services;

/// <summary>Switches that can be turned from outside. Each step answers in a later frame, with an error or null.</summary>
public interface IRemoteSwitches
{
    /// <summary>A fetch has succeeded.</summary>
    event Action? Fetched;

    /// <summary>True from the call of <see cref="Initialise"/> on.</summary>
    bool HasBegun { get; }

    bool IsSignedIn { get; }

    void Initialise(Action<string?> answered);

    void SignInAnonymously(Action<string?> answered);

    void Fetch(Action<string?> answered);

    bool Has(string key);

    /// <summary>False for a value that is no boolean.</summary>
    bool GetBool(string key);
}
