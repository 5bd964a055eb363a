namespace Brevika.Game.Shell;

/// <summary>Tells a player who has won the last level that more are on the way.</summary>
public sealed class ComingSoonPopup : SpringPopup
{
    static ComingSoonPopup? instance;

    public static ComingSoonPopup? Instance => InstanceOf(ref instance);
}
