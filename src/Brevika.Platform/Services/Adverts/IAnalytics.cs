namespace Brevika.Platform.Services;

/// <summary>Records named events.</summary>
public interface IAnalytics
{
    /// <summary>Answers in a later frame, once the service can be used.</summary>
    void Prepare(Action ready);

    void Record(string eventName);
}
