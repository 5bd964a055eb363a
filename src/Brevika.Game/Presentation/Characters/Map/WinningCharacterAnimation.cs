/*
 * Plays a timed sequence on the character's pivot, hands and knees, each stage waiting for the
 * tweens of the one before, and leaves ping-pong tweens running when the steps end.
 */
namespace Brevika.Game.Presentation;

/// <summary>The winner's dance: a bounce, then rocking with arms and knees for good.</summary>
public sealed class WinningCharacterAnimation : Component
{
    const float Rock = 4.5f;

    public required IReadOnlyList<SceneObject> HandPivots { get; init; }

    public required IReadOnlyList<SceneObject> KneePivots { get; init; }

    public required SceneObject CharacterPivot { get; init; }

    public Steps StartTweening(float waitTime)
    {
        yield return Delay.Seconds(waitTime);

        CharacterPivot.ScaleTo(Axes.Y(1), 0.2f, Ease.Linear);
        CharacterPivot.PunchScale((0.2f, 0.4f), 1.2f).After(0.3f);
        // The punch starts at 0.3 and lasts 1.2 seconds, so it is over when this wait ends.
        yield return Delay.Seconds(1.5f);

        CharacterPivot.StopTweens();
        CharacterPivot.LocalScale = Vector3.One;
        CharacterPivot.ScaleTo(Axes.Y(1.02f), 0.3f, Ease.Linear).PingPong();
        // Leans to +4.5 first, so that the last tween, which starts from there, rocks evenly
        // between +4.5 and -4.5.
        CharacterPivot.RotateTo(Rock, 0.2f, Ease.Linear);
        yield return Delay.Seconds(0.2f);

        foreach (var hand in HandPivots)
        {
            hand.RotateTo(10, 0.4f, Ease.Linear).PingPong();
        }

        foreach (var knee in KneePivots)
        {
            knee.RotateTo(12, 0.4f, Ease.Linear).PingPong();
        }

        CharacterPivot.RotateTo(-Rock, 0.8f, Ease.Linear).PingPong();
    }
}
