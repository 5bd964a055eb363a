namespace Brevika.Platform;

/// <summary>What the running game has beyond its scene: the store, settings, files, services and the device.</summary>
public static class Host
{
    public static KeyValueStore Store => Engine.Current.Store;
    public static Settings Settings => Engine.Current.Settings;
    public static IDevice Device => Engine.Current.Options.Device;

    /// <summary>The path of a file in the player's data folder.</summary>
    public static string DataFile(string name) => Engine.Current.Folder.PathOf(name);

    /// <summary>Runs an action on the main thread in a later frame. Safe from any thread.</summary>
    public static void Post(Action action) => Engine.Current.Post(action);

    public static void Quit() => Engine.Current.QuitRequested = true;

    /// <summary>Sets or replaces the implementation of a service.</summary>
    public static void Provide<T>(T service) where T : class => Engine.Current.Services[typeof(T)] = service;

    public static T Service<T>() where T : class => (T)Engine.Current.Services[typeof(T)];
}
