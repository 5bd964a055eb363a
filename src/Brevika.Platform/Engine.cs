using System.Collections.Concurrent;

namespace Brevika.Platform;

/// <summary>One run of the game: its scene, clock, input and store. It needs no window; whoever owns it calls <see cref="Step"/>.</summary>
public sealed class Engine : IDisposable
{
    public const int StepsPerSecond = 60;

    static Engine? current;

    readonly ConcurrentQueue<Action> posted = new();

    /// <exception cref="DataFolderInUseException">Another process is playing from the same data folder.</exception>
    public Engine(EngineOptions options)
    {
        Options = options;
        Folder = DataFolder.Open(options.DataFolder);
        LogFile = new LogFile(Folder.PathOf("log.txt"), options.Time);
        current = this;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Store = new KeyValueStore(Folder.PathOf("save.json"), LogFile);
        Settings = Settings.Load(Folder.PathOf("settings.json"));
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }
    public DataFolder Folder { get; }
    public LogFile LogFile { get; }
    public KeyValueStore Store { get; }
    public Settings Settings { get; }
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool QuitRequested { get; set; }

    internal Random Random { get; }
    internal ClockState Clock { get; } = new();
    internal SceneTree Tree { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<Type, object> Services { get; } = [];

    /// <summary>Runs an action on the main thread in a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        Clock.Advance();
        RunPosted();
        Input.Deliver();
        Tree.RunStarts();
        Tree.RunFrames();
        Scheduler.ResumeSequences();
        Scheduler.FireCalls();
        Tweens.Advance();
        Mixer.Advance();
        Loader.Advance();
    }

    public void Dispose()
    {
        if (current == this)
        {
            Tree.Quit();
        }

        Store.Dispose();
        LogFile.Dispose();
        Folder.Dispose();
    }

    void RunPosted()
    {
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Log.Guard(action);
        }
    }
}
