namespace Brevika.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Its first component of that type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Its first component of that type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The first such component on it or under it, depth first. Inactive children count only when asked for.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var match = Find<T>();
        for (int i = 0; match is null && i < ChildList.Count; i++)
        {
            match = includeInactive || ChildList[i].active ? ChildList[i].FindBelow<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every such component on it or under it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        AllBelow(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="AllBelow{T}(bool)"/>, into a list that the caller keeps, for work done every frame.</summary>
    public void AllBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        AddBelow(found, includeInactive);
    }

    /// <summary>The first such component on it or on an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first object of that name under it, active or not, depth first; or null.</summary>
    public SceneObject? FindChild(string name) => Branch(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Like <see cref="FindChild"/>, for a child that must be there.</summary>
    public SceneObject Child(string name) => FindChild(name) ?? throw new InvalidOperationException($"\"{this}\" has no \"{name}\".");

    /// <summary>Whether it is that object or stands somewhere under it.</summary>
    public bool IsUnder(SceneObject ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsUnder(ancestor) == true;

    /// <summary>The object and everything under it, depth first.</summary>
    public List<SceneObject> Branch(bool includeInactive = false)
    {
        var nodes = new List<SceneObject>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    void AddBelow<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in ChildList)
        {
            if (includeInactive || child.active)
            {
                child.AddBelow(found, includeInactive);
            }
        }
    }

    void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in ChildList)
        {
            if (includeInactive || child.active)
            {
                child.Collect(nodes, includeInactive);
            }
        }
    }
}
