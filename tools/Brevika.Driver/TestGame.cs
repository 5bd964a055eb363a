using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Brevika.Driver;

/// <summary>
/// The real game without a window, on a manual clock, in a data folder of its own. Any exception that the game lets slip fails
/// the step in which it happened. The game has statics, so a process runs one of these at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    const string TestScene = "Test";

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Engine.StepsPerSecond);

    readonly TestSetup setup;
    Exception? fault;

    TestGame(TestSetup? setup)
    {
        this.setup = setup ?? new();
        foreach (var (name, text) in this.setup.Files)
        {
            File.WriteAllText(Path.Combine(DataFolder, name), text);
        }

        Boot(this.setup.Save);
    }

    public Engine Engine { get; private set; } = null!;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brevika-").FullName;

    /// <summary>The wall clock. It moves with the frames; advance it to let time pass between them.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 11, 12, 0, 0, TimeSpan.Zero));

    public HeadlessDevice Device { get; } = new();
    public KeyValueStore Store => Engine.Store;

    /// <summary>The names of the latest sounds that were started audibly, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The game as a player starts it, on the splash.</summary>
    public static TestGame Start(TestSetup? setup = null) => new TestGame(setup).Frames(2);

    /// <summary>Starts the game, with its persistent objects, and goes straight on to a scene.</summary>
    public static TestGame In(string scene, TestSetup? setup = null) => Start(setup).GoTo(scene);

    /// <summary>Starts the game, with its persistent objects, and goes on to a scene built for the occasion.</summary>
    public static TestGame In(Action build, TestSetup? setup = null) => Start(setup).GoTo(build);

    /// <summary>A scene built for the occasion, with nothing of the game beside it.</summary>
    public static TestGame Bare(Action? build = null, TestSetup? setup = null) => new TestGame(setup).GoTo(build ?? (() => { }));

    public TestGame GoTo(string scene)
    {
        Stage.Load(scene);
        return Frames(1);
    }

    public TestGame GoTo(Action build)
    {
        Stage.Define(TestScene, build);
        return GoTo(TestScene);
    }

    /// <summary>Quits and starts again from the same data folder, after some time away; ends on the splash or the scene given.</summary>
    public TestGame Restart(TimeSpan away = default, string? scene = null)
    {
        Engine.Dispose();
        Time.Advance(away);
        Boot([]);
        Frames(2);
        return scene is null ? this : GoTo(scene);
    }

    public TestGame Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(FrameTime);
            Engine.Step();
            if (fault is { } error)
            {
                fault = null;
                throw new InvalidOperationException($"The game failed in frame {Clock.Frame} of \"{Stage.SceneName}\".", error);
            }
        }

        return this;
    }

    public TestGame Wait(float seconds) => Frames((int)MathF.Round(seconds * Engine.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails if that takes more game time than allowed.</summary>
    public TestGame Until(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Engine.StepsPerSecond)
            {
                throw new TimeoutException($"Still waiting after {seconds} s in \"{Stage.SceneName}\" for {what}");
            }

            Frames(1);
        }

        return this;
    }

    public TestGame UntilScene(string scene, float seconds = 30) => Until(() => Stage.SceneName == scene, seconds, $"the scene {scene}");

    /// <summary>Like <see cref="Until"/>, for work on other threads: steps at about the real pace.</summary>
    public TestGame UntilAnswered(Func<bool> condition, float seconds = 20) => Until(() =>
    {
        Thread.Sleep(FrameTime);
        return condition();
    }, seconds, "an answer from another thread");

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    void Boot(Dictionary<string, object> save)
    {
        Engine = new Engine(new(DataFolder) { Seed = setup.Seed, Time = Time, Device = Device, Network = setup.Network });
        StaticState.Reset();
        Engine.LogFile.Faulted += error => fault ??= error;
        Engine.Mixer.Started += Hear;
        foreach (var (key, value) in save)
        {
            switch (value)
            {
                case int whole:
                    Store.SetInt(key, whole);
                    break;
                case float number:
                    Store.SetFloat(key, number);
                    break;
                default:
                    Store.SetString(key, (string)value);
                    break;
            }
        }

        BrevikaGame.Start();
        setup.Prepare?.Invoke();
    }

    void Hear(Voice voice)
    {
        const int MostRemembered = 2000;
        if (Heard.Count == MostRemembered)
        {
            Heard.RemoveRange(0, MostRemembered / 2);
        }

        if (voice.Volume > 0)
        {
            Heard.Add(voice.Sound.Name);
        }
    }
}
