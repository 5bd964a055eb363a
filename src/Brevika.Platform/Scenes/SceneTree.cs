/*
 * Holds the root objects, views and pools, and decides when components wake, start and step. A
 * component enters through Admit, which holds it back while a Build is running; Enlist then queues
 * its start and, if its type has a frame step, lists it for stepping. RunStarts empties the queue,
 * and RunFrames steps only components whose start has run.
 */
using System.Reflection;

namespace Brevika.Platform.Scenes;

/// <summary>The objects of a run, and the lists of components that wait for their start or step every frame.</summary>
sealed class SceneTree
{
    static readonly Dictionary<Type, bool> StepsEveryFrame = [];

    readonly Queue<Component> starting = [];
    readonly List<Component> stepping = [];
    List<Component>? held;

    public List<SceneObject> Roots { get; } = [];
    public List<View> Views { get; } = [];
    public Dictionary<string, Pool> Pools { get; } = [];

    /// <summary>Runs a builder and only then wakes what it added, in the order added.</summary>
    public void Build(Action build)
    {
        // A build inside a build joins the outer one, so its components wake only when the
        // outermost builder has finished.
        if (held is not null)
        {
            build();
            return;
        }

        var added = held = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared first, so that a component added by the refreshes below is admitted at once
            // instead of growing the list being walked, which would throw. Being in the finally
            // block, this also wakes what a failing builder had added.
            held = null;
            added.ForEach(static component => component.Held = false);
            added.ForEach(static component => component.Refresh());
        }
    }

    public void Admit(Component component)
    {
        component.Held = held is not null;
        held?.Add(component);
        component.Refresh();
    }

    /// <summary>Notes a component that has just been enabled.</summary>
    public void Enlist(Component component)
    {
        if (!component.HasStarted && !component.AwaitsStart)
        {
            component.AwaitsStart = true;
            starting.Enqueue(component);
        }

        if (!component.InFrameList && HasFrameStep(component.GetType()))
        {
            component.InFrameList = true;
            stepping.Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            component.AwaitsStart = false;
            // A component that stopped running while it waited keeps HasStarted false, so enabling
            // it again puts it back in the queue.
            if (component.IsRunning)
            {
                component.HasStarted = true;
                component.Call(static component => component.OnStart());
            }
        }
    }

    public void RunFrames()
    {
        // Steps may append to the list, so the count is read afresh on each pass and removal waits
        // until the loop is over.
        for (int i = 0; i < stepping.Count; i++)
        {
            if (stepping[i] is { IsRunning: true, HasStarted: true } component)
            {
                component.Call(static component => component.OnFrame());
            }
        }

        stepping.RemoveAll(static component => !(component.InFrameList = component.IsRunning));
    }

    /// <summary>Replaces everything but the persistent objects with a newly built scene.</summary>
    public void Replace(Action build)
    {
        foreach (var root in Roots.Where(root => !root.Persistent).ToArray())
        {
            root.Destroy();
        }

        Pools.Clear();
        Log.Guard(() => Build(build));
        TellAll(static component => component.OnSceneLoaded());
        RunStarts();
    }

    public void Quit() => TellAll(static component => component.OnQuit());

    static bool HasFrameStep(Type type)
    {
        // Reflection runs once per type. An override reports the overriding class as its declaring
        // type; without one the method still belongs to Component, and the type is left out of the
        // frame list.
        if (!StepsEveryFrame.TryGetValue(type, out bool steps))
        {
            var step = type.GetMethod(nameof(Component.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!;
            StepsEveryFrame[type] = steps = step.DeclaringType != typeof(Component);
        }

        return steps;
    }

    void TellAll(Action<Component> hook)
    {
        foreach (var component in Roots.SelectMany(root => root.AllBelow<Component>(includeInactive: true)).ToArray())
        {
            // Tested just before each call, because an earlier hook may have destroyed a component
            // in the snapshot.
            if (component is { HasWoken: true, IsDestroyed: false })
            {
                component.Call(hook);
            }
        }
    }
}
