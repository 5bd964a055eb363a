namespace Brevika.Game.Shell;

/// <summary>Marks its object as lasting for the whole run.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnWake() => Owner.Persistent = true;
}
