/*
 * Holds at most one pending scene change. Request resolves an alias and replaces any earlier
 * request; Advance raises the progress to Ready and, on a later call, opens the scene if MayOpen
 * is set.
 */
namespace Brevika.Platform.Scenes;

/// <summary>Knows the scenes by name and changes between them at the end of a frame.</summary>
sealed class SceneLoader
{
    public List<(string Name, Action Build)> Scenes { get; } = [];
    public Dictionary<string, string> Aliases { get; } = [];
    public string Current { get; private set; } = "";
    public SceneLoad? Pending { get; private set; }

    public SceneLoad Request(string name, float progress)
    {
        name = Aliases.GetValueOrDefault(name, name);
        if (!Scenes.Exists(scene => scene.Name == name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        return Pending = new SceneLoad(name, progress);
    }

    public void Advance()
    {
        if (Pending is not { } load)
        {
            return;
        }

        // From 0 at 0.1 a call, about nine calls reach 0.9 and the next opens.
        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = MathF.Min(SceneLoad.Ready, load.Progress + load.ProgressPerFrame);
        }
        else if (load.MayOpen)
        {
            Open(load);
        }
    }

    void Open(SceneLoad load)
    {
        (Pending, Current, load.Progress) = (null, load.Scene, 1);
        Log.Info($"Scene {load.Scene}");
        // Pending is already null, so a request made from here on survives. Of two entries with
        // one name, the later wins.
        Engine.Current.Tree.Replace(Scenes.FindLast(scene => scene.Name == load.Scene).Build);
        Engine.Current.Store.FlushSoon();
    }
}
