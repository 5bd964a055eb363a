/*
 * Keeps the last JSON object that was fetched and answers switch look-ups from it. Fetch passes a
 * downloaded text to Read, which replaces the document only when the text has the right shape. A
 * failed fetch therefore leaves the earlier switches in force.
 */
using System.Text.Json;

namespace Brevika.Platform.Services;

/// <summary>
/// Switches read from a JSON object at an address. Without an address the fetch succeeds with none, and no request is made.
/// </summary>
public sealed class WebSwitches(string address, float seconds = Web.DefaultSeconds) : IRemoteSwitches
{
    /// <summary>
    /// 64 &lt;&lt; 10 is 65,536 bytes, the limit passed with the request.
    /// </summary>
    const int MostBytes = 64 << 10;

    /// <summary>
    /// Begins as an empty object, so that look-ups before the first fetch find nothing instead of
    /// throwing.
    /// </summary>
    JsonElement document = JsonElement.Parse("{}");

    public event Action? Fetched;

    public bool HasBegun { get; private set; }

    public bool IsSignedIn { get; private set; }

    public void Initialise(Action<string?> answered)
    {
        HasBegun = true;
        Host.Post(() => answered(null));
    }

    public void SignInAnonymously(Action<string?> answered) => Host.Post(() =>
    {
        IsSignedIn = true;
        answered(null);
    });

    public void Fetch(Action<string?> answered)
    {
        if (address == "")
        {
            Host.Post(() => Finish(null));
        }
        else
        {
            Web.Get(address, answer => Finish(answer.Error ?? Read(answer.Text)), seconds, MostBytes);
        }

        void Finish(string? error)
        {
            if (error is null)
            {
                // Raised before the caller is answered, so listeners have seen the new switches by
                // then.
                Fetched?.Invoke();
            }

            answered(error);
        }
    }

    public bool Has(string key) => document.TryGetProperty(key, out _);

    public bool GetBool(string key) => document.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.True;

    string? Read(string text)
    {
        try
        {
            // Valid JSON of another kind, such as [1], falls through to the error below.
            if (JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } fetched)
            {
                document = fetched;
                return null;
            }
        }
        catch (JsonException)
        {
            // Reported below, like any other answer of the wrong shape.
        }

        return "the answer is not a JSON object";
    }
}
