/*
 * Serves values from memory and copies them to disk on a timer thread. Setters and deletions go
 * through Set, which changes the dictionary and arms the timer; Flush then takes a snapshot and
 * hands it to SaveFile. The gate lock covers changing and copying the dictionary, while the
 * writing lock keeps file writes one at a time and is taken first where both are needed. Reads
 * take no lock, so they must not run beside a Set on another thread.
 */
namespace Brevika.Platform.Storage;

/// <summary>The player's saved integers, floats and strings. A key of another type reads as the default. Writes reach the disk within a second.</summary>
public sealed class KeyValueStore : IDisposable
{
    static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.5);

    readonly Lock gate = new();
    readonly Lock writing = new();
    readonly Dictionary<string, object> values;
    readonly SaveFile file;
    readonly Timer timer;
    bool isDirty;
    bool lastWriteFailed;
    bool isClosed;

    internal KeyValueStore(string path, LogFile log)
    {
        file = new SaveFile(path, log);
        values = file.Read();
        timer = new Timer(_ => Flush());
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value whatever its type, or null.</summary>
    public object? Peek(string key) => values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity, so these are stored as 0.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => Set(key, null);

    public void DeleteAll()
    {
        foreach (string key in values.Keys.ToArray())
        {
            Delete(key);
        }
    }

    /// <summary>Starts writing now, off the frame, instead of gathering more changes.</summary>
    public void FlushSoon() => timer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);

    public void Dispose()
    {
        // Disposing the timer does not wait for a callback already running; the lock does, and a
        // later one stops at isClosed. The lock can be re-entered, so Flush may take it again.
        timer.Dispose();
        lock (writing)
        {
            Flush();
            isClosed = true;
        }
    }

    void Set(string key, object? value)
    {
        // Equality includes the type: int 1 over float 1 is a change, while deleting an absent key
        // is not.
        if (isClosed || Equals(values.GetValueOrDefault(key), value))
        {
            return;
        }

        lock (gate)
        {
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }

            // Only the first change arms the timer, so steady changes cannot postpone the write:
            // those at 0 and 0.4 s both go out at 0.5 s.
            if (!isDirty)
            {
                isDirty = true;
                timer.Change(GatherTime, Timeout.InfiniteTimeSpan);
            }
        }
    }

    void Flush()
    {
        lock (writing)
        {
            KeyValuePair<string, object>[] snapshot;
            lock (gate)
            {
                // A failed write stays due, so FlushSoon or Dispose retries it even without a new
                // change.
                if (isClosed || !(isDirty || lastWriteFailed))
                {
                    return;
                }

                (snapshot, isDirty) = ([.. values], false);
            }

            // Runs outside gate so that Set need not wait for the disk; a change made meanwhile
            // sets isDirty again and gets its own write.
            lastWriteFailed = !file.Write(snapshot);
        }
    }
}
