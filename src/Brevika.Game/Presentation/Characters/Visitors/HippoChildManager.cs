namespace Brevika.Game.Presentation;

/// <summary>One hippo of the herd, which now and then jumps, or strolls a little way and back.</summary>
public sealed class HippoChildManager : Component
{
    public const string Left = "Left";
    public const string Right = "Right";
    public const string WalkTrigger = "hippoWalk";
    public const string JumpTrigger = "hippoJump";
    public const string TurnTrigger = "hippoRotate";

    const float Stroll = 3;
    const float MoveSeconds = 2.5f;
    const float OffstageX = -15;
    const int FirstVoice = 9;
    const int Voices = 4;

    bool isAway;

    public static HippoChildManager? obj { get => field.OrNull(); private set; }

    /// <summary>It has been sent away.</summary>
    public bool removedMe { get; private set; }

    /// <summary>The side of its spot, <see cref="Left"/> or <see cref="Right"/>.</summary>
    public string MyCreatedPos { get; set; } = Left;

    public int myNumber { get; set; }

    float Outward => MyCreatedPos == Left ? Stroll : -Stroll;

    public void moveFront() => WalkOrJump(Outward, reachedPos);

    public void reachedPos() => Rest(Chance.Between(8, 15), moveBack);

    public void moveBack()
    {
        // One that jumped instead of strolling has no way back to go; walking it anyway would take it off the screen bit by bit.
        if (isAway)
        {
            WalkOrJump(-Outward, reachedBackPos);
        }
        else
        {
            reachedBackPos();
        }
    }

    public void reachedBackPos() => Rest(Chance.Between(12, 20), moveFront);

    /// <summary>Grunts, and goes on grunting.</summary>
    public void playRandomSound()
    {
        RPlayer.obj?.PlaySource5Clip(FirstVoice + Chance.Between(0, Voices), 1000);
        CallAfter(2, playRandomSound);
    }

    /// <summary>Walks off for good.</summary>
    public void Leave(Action gone)
    {
        // A stroll that began on the way out would replace this walk, and the hippo would never be removed.
        CancelAllCalls();
        removedMe = true;
        Show(WalkTrigger, Figure.FacingLeft);
        Owner.MoveLocalTo(Axes.X(OffstageX), 4, Ease.Linear).Then(gone);
    }

    protected override void OnWake() => obj = this;

    protected override void OnStart()
    {
        if (!removedMe)
        {
            CallAfter(Chance.Between(8, 15), moveFront);
        }
    }

    void WalkOrJump(float distance, Action arrived)
    {
        if (Chance.Between(1, 3) == 1)
        {
            isAway = !isAway;
            Show(WalkTrigger, distance > 0 ? Figure.FacingRight : Figure.FacingLeft);
            Owner.MoveLocalBy(Axes.X(distance), MoveSeconds, Ease.Linear).Then(arrived);
        }
        else
        {
            Owner.Get<Animator>().Fire(JumpTrigger);
            CallAfter(MoveSeconds, reachedPos);
        }
    }

    void Rest(int seconds, Action next)
    {
        Show(TurnTrigger, Figure.FacingPlayer);
        CallAfter(seconds, next);
    }

    void Show(string trigger, float heading)
    {
        Owner.Get<Animator>().Fire(trigger);
        Owner.Get<Figure>().Heading = heading;
    }
}
