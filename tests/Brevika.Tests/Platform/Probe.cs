/*
 * Makes the order of a component's life and pointer hooks readable as "name.hook" entries; probes
 * that share one list interleave in the order they were called.
 */
namespace Brevika.Tests;

/// <summary>Writes each of its hooks into a shared list.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    public Action<Probe>? Woken { get; init; }

    protected override void OnWake()
    {
        // The callback runs before "wake" is noted, so a test can switch the owner off in the
        // middle of waking and still find the wake in the list.
        Woken?.Invoke(this);
        Note("wake");
    }

    protected override void OnEnabled() => Note("enabled");
    protected override void OnSceneLoaded() => Note("loaded");
    protected override void OnStart() => Note("start");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnPress() => Note("press");
    protected override void OnRelease() => Note("release");
    protected override void OnTap() => Note("tap");
    protected override void OnPointerEnter() => Note("enter");

    void Note(string hook) => calls.Add($"{name}.{hook}");
}
