namespace Brevika.Game.Presentation;

/// <summary>What the characters without an animator share: they breathe by a tween and blink by swapping pictures.</summary>
public abstract class StandingCharacter : Component
{
    protected const float BreathSeconds = 1.7f;
    protected const float PatienceSeconds = 30;

    const float BlinkFrameSeconds = 0.08f;

    static readonly int[] BlinkOrder = [0, 1, 2, 0];

    /// <summary>The resting eyes, then the two frames of a blink.</summary>
    public IReadOnlyList<Picture> Eye_Sprites { get; init; } = [];

    /// <summary>Without them the character does not blink.</summary>
    public Sprite? Eyes { get; init; }

    /// <summary>The scale at the top of a breath.</summary>
    public Vector3 IdleAnimationScale { get; init; } = new(1.03f);

    public Steps EyeBlinking()
    {
        while (Eyes != null)
        {
            foreach (int frame in BlinkOrder)
            {
                yield return Delay.Seconds(BlinkFrameSeconds);
                Eyes.Picture = Eye_Sprites[frame];
            }

            yield return Delay.Seconds(RestBetweenBlinks());
        }
    }

    protected static void PopIn(SceneObject holder)
    {
        holder.Active = true;
        holder.ScaleFrom(0, 0.3f, Ease.OutBack);
    }

    protected virtual float RestBetweenBlinks() => 3;

    protected void Breathe(SceneObject pivot, float seconds = BreathSeconds) =>
        pivot.ScaleTo(IdleAnimationScale.XY(), seconds, Ease.Linear).PingPong();

    /// <summary>Most faces have eyes of their own, so the blinking ones are shown or hidden with each.</summary>
    protected void ShowFace(Sprite face, Picture picture, bool withEyes)
    {
        face.Picture = picture;
        Eyes?.Owner.Active = withEyes;
    }
}
