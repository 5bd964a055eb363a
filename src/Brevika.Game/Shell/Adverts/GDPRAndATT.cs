/*
 * Leads from start-up to the first advert request. OnStart begins with the question that
 * firstLoadOption names; for GDPR, WaitForConsent either finds a stored consent or goes through
 * the consent service, and both ways arrive at OnGDPRConsentGiven. From there a short delay leads
 * to InitializeAdvertiser, which hands over to AD_Wrapper. Several delays may run side by side,
 * and isInitializationDone lets just one of them through.
 */
namespace Brevika.Game.Shell;

/// <summary>Gets the player's consent, remembers it, and only then starts the adverts.</summary>
public sealed class GDPRAndATT : Component
{
    const string ConsentKey = "GDPRConsent";
    const float SecondsAfterConsent = 1;
    const float FallbackSeconds = 3;

    /// <summary>When cleared, the adverts start after a few seconds with or without consent. The game keeps it set.</summary>
    public bool use_AdsFlowControl { get; init; }

    public FirstLoadOption firstLoadOption { get; init; }

    public bool isInitializationDone { get; private set; }

    public void InitializeGDPR(Action completeMethod) => StartSteps(WaitForConsent(completeMethod));

    public void InitializeATT(Action completeMethod) => RequestATTTrackingAuthorization(completeMethod);

    /// <summary>Does nothing, and so never completes: this platform has no such permission.</summary>
    public void RequestATTTrackingAuthorization(Action completeMethod)
    {
    }

    public bool CheckGDPRConsent() => Host.Store.GetInt(ConsentKey) == 1;

    public void SetGDPRConsent(bool accept)
    {
        Host.Store.SetInt(ConsentKey, accept ? 1 : 0);
        OnGDPRConsentGiven();
    }

    public void OnGDPRConsentGiven()
    {
        Log.Info("GDPR Consent Provided");
        if (firstLoadOption == FirstLoadOption.GDPR)
        {
            InitializeATT(OnATTConsentGiven);
        }
        else
        {
            Log.Info("Done Consent");
        }

        // Does not wait for the tracking step above, which never calls back.
        StartSteps(StartAdvertiserAfter(SecondsAfterConsent));
    }

    public void OnATTConsentGiven()
    {
        Log.Info("ATT Consent Provided");
        if (firstLoadOption == FirstLoadOption.ATT)
        {
            InitializeGDPR(OnGDPRConsentGiven);
        }
        else
        {
            Log.Info("Done Consent");
        }

        StartSteps(StartAdvertiserAfter(SecondsAfterConsent));
    }

    public void InitializeAdvertiser()
    {
        Log.Info("Initializing Advertiser...");
        AD_Wrapper.instance?.InitializeADS();
    }

    protected override void OnStart()
    {
        // With ATT chosen, nothing follows from this branch, since its request never completes;
        // only the fallback delay below can then start the adverts.
        if (firstLoadOption == FirstLoadOption.ATT)
        {
            Log.Warning("Select GDPR option as you are on android (ATT is for IOS only)");
            InitializeATT(OnATTConsentGiven);
        }
        else
        {
            InitializeGDPR(OnGDPRConsentGiven);
        }

        if (!use_AdsFlowControl)
        {
            StartSteps(StartAdvertiserAfter(FallbackSeconds));
        }
    }

    /// <summary>
    /// Wraps a step as a callback for the consent service, where a null error means success. A
    /// failure is logged and ends the chain, so no consent is stored and the next start asks again.
    /// </summary>
    static Action<string?> UnlessFailed(Action next) => error =>
    {
        if (error is null)
        {
            next();
        }
        else
        {
            Log.Warning($"No consent to adverts: {error}");
        }
    };

    Steps WaitForConsent(Action completeMethod)
    {
        yield return Delay.Frame;
        // A stored consent skips the service and goes on through completeMethod. On the other path
        // SetGDPRConsent stores the answer and calls OnGDPRConsentGiven itself.
        if (CheckGDPRConsent())
        {
            completeMethod();
            yield break;
        }

        var consent = Host.Service<IConsentService>();
        var request = new ConsentRequest(DebugRegion: "EEA", TestDevices: ["TEST-DEVICE-HASHED-ID"]);
        consent.Update(request, UnlessFailed(() => consent.ShowFormIfRequired(UnlessFailed(() => SetGDPRConsent(true)))));
    }

    Steps StartAdvertiserAfter(float seconds)
    {
        yield return Delay.Seconds(seconds);
        // The first delay to end wins. With consent after 1 second, the adverts start at about 2,
        // and a fallback ending at 3 finds the flag set.
        if (!isInitializationDone)
        {
            isInitializationDone = true;
            InitializeAdvertiser();
        }
    }
}
