namespace Brevika.Game.Presentation;

/// <summary>A character with a chore: shaking fruit from a tree, throwing a stone or carrying a cake.</summary>
public sealed partial class LS_Char_Controll : Component
{
    /// <summary>An action's trigger is its name followed by this.</summary>
    public const string TriggerSuffix = "Tr";
    public const string CherryName = "CherryPosi";

    /// <summary>Where it waits in a level, in its parent's units.</summary>
    public const float LevelStartX = -12;

    public static LS_Char_Controll? Instance { get => field.OrNull(); private set; }

    public Animator animator { get => field ??= Owner.Get<Animator>(); set; }

    public SceneObject? cakeImg { get; init; }

    public SceneObject? StoneImg { get; init; }

    /// <summary>The top of the stone's flight.</summary>
    public SceneObject? StoneStartPosi { get; init; }

    public SceneObject? StoneDropPosi { get; init; }

    /// <summary>Where the stone lies in the hand.</summary>
    public SceneObject? StonePosi { get; init; }

    /// <summary>The action that it starts with.</summary>
    public AnimName AnimState { get; init; }

    public float timeToTravel { get; init; } = 18;

    /// <summary>How far it was from the first cake spot when that was last measured.</summary>
    public float Distance { get; private set; }

    public bool IsDistance { get; private set; }

    /// <summary>It has reached the first cake spot.</summary>
    public bool isBerryPosi { get; private set; }

    public Vector3 Initialpos { get; private set; }

    /// <summary>The cake spot that it was sent to.</summary>
    public int Idlecount { get; private set; }

    public bool IsAnimating { get; private set; }

    Sprite? Cherry => cakeImg?.FindChild(CherryName)?.Find<Sprite>();

    public void PlayAndStopAnim(string Anim, bool AnimState)
    {
        animator.Fire(Anim + TriggerSuffix);
        animator.Set(Anim == "Jump" ? nameof(AnimName.CakeHadle) : Anim, AnimState);
    }

    public void CakeHandleAnim() => Play(AnimName.CakeHadle);

    public void PlayDefaultAnim()
    {
        Owner.ResumeTweens();
        CakeHandleAnim();
    }

    /// <summary>Carries the cake to that one of the level's cake spots.</summary>
    public void Movecharacter(int number, float delayvalue)
    {
        CakeHandleAnim();
        float spot = AllAnimController.obj!.CakeChar_posi[number].X;
        Owner.MoveLocalTo(Axes.X(spot), timeToTravel, Ease.Linear).After(delayvalue).Then(Makeitidle);
        Idlecount = number;
        if (number == 2)
        {
            CancelCall(Checkdistance);
        }
    }

    public Vector3 GetCakePosition() => cakeImg!.Child(CherryName).Position;

    public void ShowStraberry() => Cherry?.Enabled = true;

    public void HideStraBerry() => Cherry?.Enabled = false;

    public void ScaleTheChar() => Owner.ScaleFrom(Axes.Y(18), 0.3f);

    /// <summary>A throw has ended: the stone is back in the hand for the next.</summary>
    public void AfterStoneAnim()
    {
        StoneImg!.SetParent(StonePosi!.Parent);
        StoneImg.Position = StonePosi.Position;
        Play(AnimName.Stonethrough);
    }

    public void AnimMode() => IsAnimating = true;

    public void AfterAnim() => IsAnimating = false;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        RememberFruits();
        foreach (var action in (AnimName[])[AnimName.CakeHadle, AnimName.TreePulling, AnimName.Stonethrough, AnimName.Idle])
        {
            animator.Set($"{action}", false);
        }

        if (AnimState is AnimName.TreePulling or AnimName.HideAnim)
        {
            Play(AnimState);
        }

        cakeImg?.Active = animator.GetBool(nameof(AnimName.CakeHadle));
        StoneImg?.Active = animator.GetBool(nameof(AnimName.Stonethrough));
        TreeImg?.Active = animator.GetBool(nameof(AnimName.TreePulling));
        if (Stage.SceneName.Contains(SceneNames.Level))
        {
            Owner.LocalX = LevelStartX;
        }

        Initialpos = Owner.Position;
    }

    void Play(AnimName action) => PlayAndStopAnim($"{action}", true);

    void Makeitidle()
    {
        Play(AnimName.Idle);
        if (Idlecount == 0)
        {
            CallEvery(0, 1, Checkdistance);
        }
        else if (Idlecount > 1)
        {
            Owner.Position = Initialpos;
            isBerryPosi = IsDistance = false;
            HideStraBerry();
            CancelCall(Checkdistance);
        }
    }

    void Checkdistance()
    {
        if (!IsDistance)
        {
            Distance = Vector3.Distance(Owner.Position, AllAnimController.obj!.CakeChar_posi[0].Position);
            isBerryPosi = IsDistance = Distance < 1;
        }
    }
}
