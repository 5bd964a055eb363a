namespace Brevika.Platform.Scenes;

/// <summary>A node of the scene: a name, a pose, children and components.</summary>
public sealed partial class SceneObject : Entity
{
    internal readonly List<SceneObject> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    /// <summary>Rises at every deactivation, which is how its sequences know that they have ended.</summary>
    internal int ActiveSpell;

    bool active = true;
    int? layer;

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, inScene: true)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool inScene)
    {
        Name = name;
        Parent = parent;
        active = inScene;
        IsActiveInScene = inScene && (parent?.IsActiveInScene ?? true);
        if (inScene)
        {
            Siblings.Add(this);
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The template that it was made from, if any.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Set on a root object to keep it across scene loads.</summary>
    public bool Persistent { get; set; }

    /// <summary>Multiplies the alpha of everything drawn at and under this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>0 to 31; the parent's unless set. Cameras choose what they show and pick by layer.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? 0;
        set => layer = value;
    }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its siblings. Setting it moves the object; a large value makes it the last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    List<SceneObject> Siblings => Parent?.ChildList ?? Engine.Current.Tree.Roots;

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0) => new(name, this) { LocalPosition = new(x, y, z) };

    /// <summary>Attaches a component. It wakes at once, unless the object is inactive or still being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        component.IsDestroyed = IsDestroyed;
        ComponentList.Add(component);
        Engine.Current.Tree.Admit(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Appends it to another parent, or to the roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot stand under itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Removes it and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        if (!IsDestroyed)
        {
            Siblings.Remove(this);
            End();
        }
    }

    public void DestroyAfter(float seconds) => Engine.Current.Scheduler.Schedule(this, Destroy, seconds, null);

    public void DestroyChildren()
    {
        foreach (var child in ChildList.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>A new object with the same pose, graphics and children, but without behaviours.</summary>
    public SceneObject CopyLook(SceneObject? parent = null)
    {
        var copy = new SceneObject(Name, parent)
        {
            Tag = Tag,
            Active = Active,
            Opacity = Opacity,
            layer = layer,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        foreach (var graphic in ComponentList.OfType<Graphic>())
        {
            copy.Add(graphic.Duplicate());
        }

        foreach (var child in ChildList.Where(child => child != copy).ToArray())
        {
            child.CopyLook(copy);
        }

        return copy;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => ComponentList.Remove(component);

    void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    /// <summary>Settles the whole branch before any hook runs, so that hooks see a consistent tree.</summary>
    bool MarkActivity()
    {
        bool now = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (now == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = now;
        ActiveSpell += now ? 0 : 1;
        foreach (var child in ChildList)
        {
            child.MarkActivity();
        }

        return true;
    }

    void RefreshComponents()
    {
        // Hooks may add, move or destroy things, so both walks go over copies.
        foreach (var component in ComponentList.ToArray())
        {
            component.Refresh();
        }

        foreach (var child in ChildList.ToArray())
        {
            if (child.active)
            {
                child.RefreshComponents();
            }
        }
    }

    void End()
    {
        foreach (var component in ComponentList.ToArray())
        {
            component.End();
        }

        IsDestroyed = true;
        foreach (var child in ChildList.ToArray())
        {
            child.End();
        }
    }
}
