/*
 * Runs two endless loops of timed callbacks from OnStart: Shrink and Grow call each other to pulse
 * the icon, while CrossTop, Descend, CrossBottom and Climb pass the sparks round the frame. Each
 * step books the next for the moment its own tweens are due to end.
 */
namespace Brevika.Game.Presentation;

/// <summary>An icon of another game that pulses while two sparks run round its frame in opposite directions.</summary>
public sealed class type3Script : Component
{
    /// <summary>Seconds for a long side of the frame.</summary>
    const float sparkMoveSpeed = 1;

    const float Left = -1.18f;
    const float Right = 1.13f;
    const float Bottom = 0.48f;
    const float Top = 1.25f;

    float posX;
    float posY;

    public required SceneObject type3Spark1 { get; init; }

    public required SceneObject type3Spark2 { get; init; }

    public required SceneObject MGIcon { get; init; }

    protected override void OnStart()
    {
        // Read once, so the sparks' path stays put if the icon moves later. With Owner.Y at 2,
        // posY is 1.1 and the sparks run between heights 1.58 and 2.35.
        posX = Owner.X;
        posY = Owner.Y - 0.9f;
        Shrink();
        CrossTop();
    }

    void Shrink() => Pulse(0.7f, Grow);

    void Grow() => Pulse(1, Shrink);

    void Pulse(float scale, Action next)
    {
        MGIcon.ScaleTo(scale, 0.5f, Ease.Linear);
        CallAfter(0.5f, next);
    }

    void CrossTop() => Run(Axes.X(posX + Left), Axes.X(posX + Right), sparkMoveSpeed, Descend);

    /// <summary>
    /// Both sparks share this goal because they go down opposite sides at once.
    /// </summary>
    void Descend() => Run(Axes.Y(posY + Bottom), Axes.Y(posY + Bottom), sparkMoveSpeed / 2, CrossBottom);

    void CrossBottom() => Run(Axes.X(posX + Right), Axes.X(posX + Left), sparkMoveSpeed, Climb);

    void Climb() => Run(Axes.Y(posY + Top), Axes.Y(posY + Top), sparkMoveSpeed / 2, CrossTop);

    void Run(Axes first, Axes second, float seconds, Action next)
    {
        type3Spark1.MoveTo(first, seconds, Ease.Linear);
        type3Spark2.MoveTo(second, seconds, Ease.Linear);
        CallAfter(seconds, next);
    }
}
