namespace Brevika.Platform.Scenes;

/// <summary>A behaviour or a look attached to a scene object.</summary>
public abstract partial class Component : Entity
{
    internal bool HasWoken;
    internal bool HasStarted;
    internal bool AwaitsStart;
    internal bool InFrameList;

    /// <summary>Set while the scene or template that it belongs to is still being built.</summary>
    internal bool Held;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component still wakes, but neither starts, steps, draws nor hears the pointer.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Enabled, on an active object, and past its enable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Takes this component off its object for good.</summary>
    public void Detach()
    {
        if (!IsDestroyed)
        {
            End();
            Owner.Forget(this);
        }
    }

    /// <summary>Once, when its object is first active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame and after everything built with it has woken.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>After a loaded scene's wakes and before its starts, on every component that has woken.</summary>
    protected internal virtual void OnSceneLoaded() { }

    /// <summary>When the game closes, before the store's last write.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The pointer went down on this object.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>The pointer that went down on this object came up, anywhere.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>The pointer went down and came up on this object.</summary>
    protected internal virtual void OnTap() { }

    /// <summary>The pointer, held or not, came onto this object.</summary>
    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    /// <summary>Brings the hooks in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (Held || IsDestroyed)
        {
            return;
        }

        if (!HasWoken && Owner.IsActiveInScene)
        {
            HasWoken = true;
            Call(static component => component.OnWake());
        }

        SetRunning(Enabled && Owner.IsActiveInScene && !IsDestroyed);
    }

    internal void End()
    {
        SetRunning(false);
        if (HasWoken && !IsDestroyed)
        {
            Call(static component => component.OnDestroyed());
        }

        IsDestroyed = true;
    }

    /// <summary>Runs a hook so that its failure does not stop the frame.</summary>
    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    /// <summary>A copy with the same settings that belongs to no object yet.</summary>
    internal Component Duplicate()
    {
        var copy = (Component)MemberwiseClone();
        copy.HasWoken = copy.HasStarted = copy.AwaitsStart = copy.InFrameList = copy.Held = copy.IsRunning = copy.IsDestroyed = false;
        copy.Owner = null!;
        return copy;
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Engine.Current.Tree.Enlist(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }
}
