namespace Brevika.Platform.Scenes;

/// <summary>Hands out copies of templates and takes them back for reuse. Pools end with their scene.</summary>
public sealed class Pool
{
    readonly Dictionary<Template, Stack<SceneObject>> idle = [];
    readonly Dictionary<Template, int> made = [];
    readonly Dictionary<SceneObject, bool> isOut = [];

    Pool(string name) => Root = Stage.Add(name);

    /// <summary>The object under which copies stand unless they are given another parent.</summary>
    public SceneObject Root { get; }

    /// <summary>The copies that are handed out.</summary>
    public IEnumerable<SceneObject> Taken => isOut.Where(entry => entry.Value && !entry.Key.IsDestroyed).Select(entry => entry.Key);

    /// <summary>The scene's pool of that name, made on first use.</summary>
    public static Pool Named(string name)
    {
        var pools = Engine.Current.Tree.Pools;
        return pools.TryGetValue(name, out var pool) ? pool : pools[name] = new Pool(name);
    }

    /// <summary>An active copy, named after the template plus three digits. A reused one keeps its scale and components.</summary>
    public SceneObject Take(Template template, Vector3? position = null, SceneObject? parent = null)
    {
        while (idle.TryGetValue(template, out var waiting) && waiting.TryPop(out var reused))
        {
            if (!reused.IsDestroyed)
            {
                isOut[reused] = true;
                reused.SetParent(parent ?? Root, keepWorldPose: false);
                reused.Position = position ?? Vector3.Zero;
                reused.LocalRotation = template.Sample.LocalRotation;
                reused.Active = true;
                return reused;
            }

            isOut.Remove(reused);
        }

        int number = made[template] = made.GetValueOrDefault(template) % 999 + 1;
        var copy = new SceneObject($"{template.Name}{number:000}", parent ?? Root);
        isOut[copy] = true;
        return template.Dress(copy, position ?? Vector3.Zero);
    }

    /// <summary>Deactivates a copy, stops its tweens and keeps it. A foreign, destroyed or returned object is ignored.</summary>
    public void Return(SceneObject? copy)
    {
        if (copy is null || !IsTaken(copy))
        {
            return;
        }

        isOut[copy] = false;
        copy.StopTweens();
        copy.Active = false;
        copy.SetParent(Root, keepWorldPose: false);
        if (!idle.TryGetValue(copy.Source!, out var waiting))
        {
            idle[copy.Source!] = waiting = [];
        }

        waiting.Push(copy);
    }

    public bool IsTaken(SceneObject copy) => !copy.IsDestroyed && isOut.GetValueOrDefault(copy);
}
