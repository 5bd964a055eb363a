namespace Brevika.Game.Shell;

/// <summary>A score and lives that outlast a scene.</summary>
public sealed class GameState2 : Component
{
    public int Score { get; set; }
    public int Lives { get; set; }
    public SceneObject? FatalEnemy { get; set; }

    protected override void OnWake() => Owner.Persistent = true;
}
