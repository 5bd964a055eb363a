/*
 * Keeps the first name in a component that survives scene loads, and the picture in a static
 * property.
 */
namespace Brevika.Game.Social;

/// <summary>Holds the logged-in player's first name and picture for the whole run.</summary>
public sealed class GameStateManager : Component
{
    static GameStateManager? instance;

    string? username;

    /// <summary>
    /// The first use creates the component, even a read of Username.
    /// </summary>
    public static GameStateManager Instance => instance ??= Stage.Add("GameStateManagerManager").Add<GameStateManager>();

    public static Picture? UserTexture { get; set; }

    public static string? Username
    {
        get => Instance.username;
        set => Instance.username = value;
    }

    protected override void OnWake() => Owner.Persistent = true;

    protected override void OnStart() => Clock.Speed = 1;
}
