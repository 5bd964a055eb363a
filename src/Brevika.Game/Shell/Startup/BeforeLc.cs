namespace Brevika.Game.Shell;

/// <summary>Frees what earlier scenes left behind, at a moment when a hitch does not show.</summary>
public sealed class BeforeLc : Component
{
    protected override void OnWake() => GC.Collect();
}
