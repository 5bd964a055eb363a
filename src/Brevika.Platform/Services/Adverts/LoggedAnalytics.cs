namespace Brevika.Platform.Services;

/// <summary>Writes events to the local log and sends nothing anywhere.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Prepare(Action ready) => Host.Post(ready);

    public void Record(string eventName) => Log.Info($"Analytics: {eventName}");
}
