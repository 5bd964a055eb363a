namespace Brevika.Game.Shell;

/// <summary>Keeps a text showing the time of day.</summary>
public sealed class DateTimeUpdate : Component
{
    public required Label DateTimeText { get; init; }

    /// <summary>The format, filled with the hour, the minute and the second.</summary>
    public string currentTime { get; init; } = "{0}:{1}:{2}";

    public void UpdateTime()
    {
        var now = Clock.Now;
        DateTimeText.Text = string.Format(currentTime, $"{now.Hour:00}", $"{now.Minute:00}", $"{now.Second:00}");
    }

    protected override void OnWake() => CallEvery(0, 1, UpdateTime);
}
