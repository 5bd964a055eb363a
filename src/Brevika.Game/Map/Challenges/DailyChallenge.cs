namespace Brevika.Game.Map;

/// <summary>The pulsing sign on the map that opens the hub's page about the challenges.</summary>
public sealed class DailyChallenge : Component
{
    public required SceneObject DaillyText { get; init; }

    public required SceneObject Rays { get; init; }

    protected override void OnStart()
    {
        Owner.ScaleFrom(1.1f, 0.6f, Ease.Linear).PingPong();
        DaillyText.ScaleFrom(1.1f, 0.6f, Ease.Linear).PingPong();
        Rays.RotateBy(-5 * 360, 25, Ease.Linear).After(0.4f).Loop();
    }

    protected override void OnPress()
    {
        if (SavedProgress.HasLives)
        {
            TargetBoard.obj?.ShowChallengeMode();
        }
        else
        {
            Buttonlives.obj?.ShowLifepage();
        }
    }
}
