namespace Brevika.Game.Presentation;

/// <summary>The mascot beside the board. One integer of its animator chooses the clip, and each clip ends in a hook here.</summary>
public sealed class TuggocharAnim : Component
{
    public const string Parameter = "TuggoCount";
    public const int IdleCount = 0;
    public const int ClapCount = 1;
    public const int WatchCount = 2;
    public const int HintCount = 4;
    public const int JumpAndClapCount = 6;
    public const int MoonWalkCount = 7;
    public const int HelloCount = 8;

    const float XAfterMoonWalk = 5;

    public static TuggocharAnim? obj { get => field.OrNull(); private set; }

    public Animator anim { get; private set; } = null!;

    /// <summary>The clip that was drawn last.</summary>
    public int no { get; private set; } = 1;

    /// <summary>While set, the mascot stays where it is after its moon walk.</summary>
    public bool isFoxLevel { get; set; }

    public void RandomAnim() => PlayDrawn(Chance.Pick([ClapCount, WatchCount, HelloCount]));

    public void HintClip() => PlayDrawn(Chance.Pick([HintCount, HelloCount]));

    public void JumpAndClap() => anim.Set(Parameter, JumpAndClapCount);

    public void MoonWalk() => anim.Set(Parameter, MoonWalkCount);

    public void HelloClip() => anim.Set(Parameter, HelloCount);

    public void SetIdle() => anim.Set(Parameter, IdleCount);

    public void ClapEnded() => SetIdle();

    public void WatchEnded() => SetIdle();

    public void HelloEnded() => SetIdle();

    public void HintAnimEnded() => SetIdle();

    public void JumpAndClapEnded() => SetIdle();

    public void BalleBalleEnd() => SetIdle();

    public void HappyJumpEnd() => SetIdle();

    public void MoonWalkEnded()
    {
        SetIdle();
        if (!isFoxLevel)
        {
            Owner.MoveTo(Axes.X(XAfterMoonWalk), 0.5f);
        }
    }

    protected override void OnWake() => (obj, anim) = (this, Owner.Get<Animator>());

    protected override void OnStart() => isFoxLevel = false;

    void PlayDrawn(int count)
    {
        no = count;
        anim.Set(Parameter, count);
    }
}
