namespace Brevika.Game.Presentation;

/// <summary>The cat that opens a level: it pops up, looks around, steps down, and then jumps or whirls away.</summary>
public sealed class CatAnimationHandler : Component
{
    public const string Parameter = "AnimCount";

    /// <summary>The local height of the floor.</summary>
    public const float FloorY = -3.58f;

    /// <summary>Where the cat that stays comes to stand, in its parent's units.</summary>
    public const float InGameX = -6.7f;

    const float SpinPerFrame = 50;

    static CatAnimationHandler? _instance;

    public static CatAnimationHandler? Instance => Stage.Instance(ref _instance);

    public bool shouldRotateOn { get; private set; }

    /// <summary>The two rings of its whirl.</summary>
    public required IReadOnlyList<SceneObject> Motion_Mesh { get; init; }

    /// <summary>The cat that stays for the rest of the level.</summary>
    public required SceneObject Ingamecat { get; init; }

    public Animator currentAnimator => Owner.Get<Animator>();

    public void PlayAnim(CatAnimStates state) => PlayAnim((int)state);

    public void PlayAnim(int state) => currentAnimator.Set(Parameter, state);

    /// <summary>The clip of that state has ended.</summary>
    public void Finished(int i)
    {
        switch ((CatAnimStates)i)
        {
            case CatAnimStates.Up:
                PlaySeeing();
                break;
            case CatAnimStates.Seeing:
                Owner.MoveLocalTo(Axes.Y(FloorY), 0.5f, Ease.Linear);
                PlayAnim(CatAnimStates.Down);
                break;
            case CatAnimStates.Down:
                ChooseExit();
                break;
            case CatAnimStates.AnticPoseBeforeUp:
                CallAfter(0.5f, PlayAnticPoseUp);
                break;
            case CatAnimStates.AnticPoseAfterUp:
                StartSteps(MoveCatOutOfScreen);
                break;
            case CatAnimStates.Jump:
                CallAfter(2, ShowHintNow);
                break;
            default:
                PlayAnim(CatAnimStates.Idle);
                break;
        }
    }

    public void PlaySeeing() => PlayAnim(CatAnimStates.Seeing);

    public void PlayRun() => PlayAnim(CatAnimStates.Run);

    public void PlayAnticPose()
    {
        Owner.MoveLocalTo(Axes.Y(7.43f), 0.4f, Ease.OutBack);
        Owner.RotateTo(Axes.Y(175), 0.4f, Ease.Linear);
    }

    public void PlayAnticPoseUp() => PlayAnim(CatAnimStates.AnticPoseAfterUp);

    public void PlayJump()
    {
        Owner.MoveLocalTo(new Axes(OnY: 14.43f, OnZ: -100), 0.3f, Ease.OutBack).After(1);
        Owner.MoveLocalTo(new Axes(OnY: -30, OnZ: -150), 3, Ease.OutBack).After(1.3f);
    }

    public Steps MoveCatOutOfScreen()
    {
        ShowWhirl(true);
        Motion_Mesh[0].MoveLocalTo(Axes.X(0.3f), 0.2f, Ease.Linear).PingPong();
        Motion_Mesh[1].MoveLocalTo(Axes.X(-0.3f), 0.2f, Ease.Linear).PingPong();
        Owner.StopTweens();
        shouldRotateOn = true;
        Owner.MoveLocalTo(Axes.X(-25), 0.2f, Ease.InBack).After(0.5f).Then(ShowHintNow);
        yield return Delay.Seconds(0.5f);
        ShowWhirl(false);
    }

    /// <summary>Asks for the level's goals to be announced, which happens once a level however often it is asked.</summary>
    public void ShowHintNow() => WinningConditions.obj?.ShowHintTarget();

    public void ShowCatInGame()
    {
        if (!DorvLevelParserXML.isanimalRescueGame)
        {
            Ingamecat.Active = false;
            Ingamecat.MoveLocalTo(Axes.X(InGameX), 0.5f, Ease.InBack);
        }

        WinningConditions.obj?.CatInGame = Ingamecat;
        DestryCat();
    }

    public void DestryCat() => Owner.Destroy();

    /// <summary>The clips' cue for a sound; the cat is silent.</summary>
    public void PlaySound(int index = 0)
    {
    }

    protected override void OnStart()
    {
        Ingamecat.Active = false;
        ShowHintNow();
    }

    protected override void OnFrame()
    {
        if (shouldRotateOn)
        {
            Owner.LocalRotation -= SpinPerFrame * Vector3.UnitY;
            Motion_Mesh[0].LocalRotation += SpinPerFrame * Vector3.UnitY;
            Motion_Mesh[1].LocalRotation -= SpinPerFrame * Vector3.UnitY;
        }
    }

    void ChooseExit()
    {
        if (Chance.Between(0, 2) == 1)
        {
            PlayAnim(CatAnimStates.AnticPoseBeforeUp);
            CallAfter(0.5f, PlayAnticPose);
        }
        else
        {
            PlayAnim(CatAnimStates.Jump);
        }
    }

    void ShowWhirl(bool shown)
    {
        foreach (var ring in Motion_Mesh)
        {
            ring.Active = shown;
        }
    }
}
