namespace Brevika.Game.Presentation;

/// <summary>A walk-on: runs in, plays three random antics with its voice and runs off again.</summary>
public sealed class NewCharController : Component
{
    public const string RunTrigger = "Run";

    /// <summary>Followed by the antic's number, from 1.</summary>
    public const string AnticTrigger = "Anim";
    public const float OnstageX = -6;
    public const float OffstageX = -20;

    const int Antics = 6;
    const int AnticsPerVisit = 3;
    const int VoicedCharacters = 4;
    const int RunInVoice = 8;
    const int RunOffVoice = 9;

    public static NewCharController? obj { get => field.OrNull(); private set; }

    public Animator animator { get => field ??= Owner.Get<Animator>(); init; }

    /// <summary>The antic that was drawn last.</summary>
    public int Rnd { get; private set; }

    /// <summary>How many antics have ended since it ran in.</summary>
    public int Index { get; private set; }

    static bool IsOnMap => Stage.SceneName == SceneNames.Map;

    static bool IsDirected => AllAnimController.obj != null && RPlayer.obj != null;

    /// <summary>Runs in.</summary>
    public void ShowAnim()
    {
        Say(RunInVoice);
        animator.Fire(RunTrigger);
        Owner.MoveLocalTo(Axes.X(OnstageX), 1.5f);
        CallAfter(0.85f, PlayAnim);
    }

    /// <summary>Faces the player and starts an antic.</summary>
    public void PlayAnim()
    {
        Owner.Get<Figure>().Heading = Figure.FacingPlayer;
        if (IsDirected)
        {
            SayOwn(1);
        }

        StartAntic();
    }

    /// <summary>An antic has ended.</summary>
    public void HideAnim()
    {
        Index++;
        if (!IsDirected)
        {
            return;
        }

        SayOwn(0);
        if (Index < AnticsPerVisit)
        {
            StartAntic();
            return;
        }

        Index = 0;
        Owner.Get<Figure>().Heading = Figure.FacingLeft;
        animator.Fire(RunTrigger);
        Say(RunOffVoice);
        Owner.MoveLocalTo(Axes.X(OffstageX), 5).Then(() => Owner.Active = false);
        CallAfter(AllAnimController.SecondsBetweenVisits, CreateNewChar);
    }

    protected override void OnWake()
    {
        if (IsOnMap)
        {
            CallAfter(0, PlayAnim);
        }
    }

    protected override void OnEnabled()
    {
        if (IsOnMap)
        {
            PlayAnim();
        }
    }

    protected override void OnStart() => obj = this;

    static void Say(int voice) =>
        SoundManager.Instance.PlayAudioClip(AudioClipManager.Instance.Character_Sounds.ElementAtOrDefault(voice), 1);

    /// <summary>Each visitor has two voices in the list: the first ends an antic and the second opens its visit.</summary>
    static void SayOwn(int which)
    {
        if (AllAnimController.obj!.rand is >= 0 and < VoicedCharacters and var visitor)
        {
            Say(2 * visitor + which);
        }
    }

    void CreateNewChar() => AllAnimController.obj?.CreateNewChar(AllAnimController.Anyone);

    void StartAntic()
    {
        Rnd = Chance.Between(1, Antics + 1);
        animator.Fire($"{AnticTrigger}{Rnd}");
    }
}
