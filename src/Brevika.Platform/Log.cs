namespace Brevika.Platform;

/// <summary>Writes to log.txt in the data folder.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.LogFile.Write("info", message);

    /// <summary>Something outside the game went wrong (a bad file, a failed request) and the game goes on.</summary>
    public static void Warning(string message) => Engine.Current.LogFile.Write("warning", message);

    /// <summary>A fault in the game itself. The frame goes on, but tests and tools fail on it.</summary>
    public static void Fault(Exception error) => Engine.Current.LogFile.Fault(error);

    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Fault(error);
        }
    }
}
