namespace Brevika.Platform.Storage;

/// <summary>The log of one run. It stops growing at a fixed size, and a log that cannot be written is simply dropped.</summary>
public sealed class LogFile : IDisposable
{
    const int MostLines = 20_000;

    readonly Lock gate = new();
    readonly TimeProvider time;
    StreamWriter? writer;
    int lines;

    internal LogFile(string path, TimeProvider time)
    {
        this.time = time;
        try
        {
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            writer = null;
        }
    }

    /// <summary>Raised for every exception that the game let slip.</summary>
    public event Action<Exception>? Faulted;

    public void Write(string level, string message)
    {
        lock (gate)
        {
            try
            {
                if (lines++ < MostLines)
                {
                    writer?.WriteLine($"{time.GetLocalNow():HH:mm:ss.fff} {level}: {message}");
                }
            }
            catch (IOException)
            {
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    internal void Fault(Exception error)
    {
        Write("fault", error.ToString());
        Faulted?.Invoke(error);
    }
}
