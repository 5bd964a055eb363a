namespace Brevika.Platform.Storage;

/// <summary>The folder with the player's files, held against a second process. The game plays on if it cannot be written.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;

    DataFolder(string path, FileStream? claim) => (Path, this.claim) = (path, claim);

    public string Path { get; }

    /// <summary>False when nothing can be saved here.</summary>
    public bool IsWritable => claim is not null;

    public static DataFolder Open(string path)
    {
        string lockFile = System.IO.Path.Combine(path, "lock");
        try
        {
            Directory.CreateDirectory(path);
            return new(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new DataFolderInUseException(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return new(path, null);
        }
    }

    /// <summary>Whether an exception is the machine refusing a file, as opposed to a fault of ours.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name.TrimStart('/'));

    public void Dispose() => claim?.Dispose();

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    static bool IsSharingViolation(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
