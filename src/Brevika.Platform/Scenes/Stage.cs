namespace Brevika.Platform.Scenes;

/// <summary>The scene that is showing: changing it, and finding things in it. Look-ups see active objects only.</summary>
public static class Stage
{
    public static string SceneName => Loader.Current;

    /// <summary>Whether a scene change has been asked for and has not happened yet.</summary>
    public static bool IsChanging => Loader.Pending is not null;

    public static IReadOnlyList<SceneObject> Roots => Engine.Current.Tree.Roots;

    static SceneLoader Loader => Engine.Current.Loader;

    /// <summary>Adds a scene. Its index is its place in the order of definition; a later one of the same name wins.</summary>
    public static void Define(string name, Action build) => Loader.Scenes.Add((name, build));

    public static void DefineAlias(string alias, string scene) => Loader.Aliases[alias] = scene;

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Loader.Request(name, SceneLoad.Ready);

    public static void Load(int index) => Load(Loader.Scenes[index].Name);

    /// <summary>Changes scene a few frames from now, reporting progress meanwhile.</summary>
    public static SceneLoad LoadGradually(string name) => Loader.Request(name, 0);

    /// <summary>The same at a chosen pace, for a screen whose purpose is to show the progress.</summary>
    public static SceneLoad LoadGradually(string name, float seconds)
    {
        var load = LoadGradually(name);
        load.ProgressPerFrame = SceneLoad.Ready / (seconds * Engine.StepsPerSecond);
        return load;
    }

    /// <summary>Builds objects at run time the way a scene is built: nothing wakes until the builder has finished.</summary>
    public static void Build(Action build) => Engine.Current.Tree.Build(build);

    /// <summary>Makes a root object.</summary>
    public static SceneObject Add(string name, float x = 0, float y = 0, float z = 0) => new(name) { LocalPosition = new(x, y, z) };

    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(node => node.Name == name);

    public static List<SceneObject> FindTagged(string tag) => [.. ActiveObjects().Where(node => node.Tag == tag)];

    public static T? Find<T>() where T : class
    {
        foreach (var root in Engine.Current.Tree.Roots)
        {
            if (root.Active && root.FindBelow<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>() where T : class => [.. Roots.Where(root => root.Active).SelectMany(root => root.AllBelow<T>())];

    /// <summary>The stored instance while it exists; otherwise the scene's, which is then stored.</summary>
    public static T? Instance<T>(ref T? stored) where T : Component => stored = stored.OrNull() ?? Find<T>();

    /// <summary>Like <see cref="Instance"/>, but makes an object of that name for it when the scene has none.</summary>
    public static T InstanceOrNew<T>(ref T? stored, string name) where T : Component, new() =>
        Instance(ref stored) ?? (stored = Add(name).Add<T>());

    static IEnumerable<SceneObject> ActiveObjects() => Roots.Where(root => root.Active).SelectMany(root => root.Branch());
}
