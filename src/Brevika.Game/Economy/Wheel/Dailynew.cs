namespace Brevika.Game.Economy;

/// <summary>Gives the wheel its free spin back some hours after it was taken. It stands on the spin button's parent.</summary>
public sealed class Dailynew : Component
{
    const string StateKey = "test";
    const string Running = "false";
    const string Ended = "true";

    /// <summary>Where the start of the period is kept, from the year down to the millisecond.</summary>
    static readonly string[] PartKeys = ["Year", "Month", "Date", "Hour", "Minute", "Second", "newsec"];

    DateTime currenttime;
    string test = Ended;

    /// <summary>The length of the period in hours.</summary>
    public required float maintime { get; init; }

    /// <summary>The key that marks that a first period has been started.</summary>
    public required string testnew { get; init; }

    /// <summary>Starts a period.</summary>
    public void NewAcheivement()
    {
        var now = currenttime = Clock.Now;
        foreach (var (key, part) in PartKeys.Zip([now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second, now.Millisecond]))
        {
            Host.Store.SetInt(key, part);
        }

        test = Running;
        Host.Store.SetString(StateKey, test);
    }

    protected override void OnStart()
    {
        if (Host.Store.GetString(testnew) == "")
        {
            NewAcheivement();
            Host.Store.SetString(testnew, "ok");
            return;
        }

        test = Host.Store.GetString(StateKey, test);
        currenttime = ReadStart();
        Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.A))
        {
            NewAcheivement();
        }

        var tt = Clock.Now - currenttime - TimeSpan.FromHours(maintime);
        if (test == Running && tt.Seconds >= 1)
        {
            Host.Store.SetInt(Spinit.CountKey, 0);
            test = Ended;
        }
    }

    /// <summary>Parts that form no date count as a period that ended long ago.</summary>
    static DateTime ReadStart()
    {
        int[] parts = [.. PartKeys.Select(key => Host.Store.GetInt(key))];
        try
        {
            return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6]);
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }
}
