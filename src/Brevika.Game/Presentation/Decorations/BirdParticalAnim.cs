namespace Brevika.Game.Presentation;

/// <summary>Floats its object up and down, between its place and <see cref="Y_Pos"/>.</summary>
public sealed class BirdParticalAnim : Component
{
    public float Y_Pos { get; init; } = 10;

    public float Time { get; init; } = 10;

    /// <summary>Popups do not disturb the flight, so this only makes sure that the map is known.</summary>
    public void CheckPopupState() => _ = LevelsController.Instance;

    protected override void OnStart() => Owner.MoveLocalTo(Axes.Y(Y_Pos), Time, Ease.Linear).PingPong();
}
