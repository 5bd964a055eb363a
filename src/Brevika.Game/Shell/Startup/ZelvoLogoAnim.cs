namespace Brevika.Game.Shell;

/// <summary>The logo scene: the mascot walks in to the jingle, the box drops beside it, and the game goes on to load.</summary>
public sealed class ZelvoLogoAnim : Component
{
    /// <summary>The animator's integer that is 0 while the mascot stands.</summary>
    public const string WalkParameter = "TuggoCount";

    public const float ShadowEndX = 0.04245925f;
    public const float BoxEndY = -3.96f;

    /// <summary>Whether a level offers its buttons for skipping. Nothing turns it on.</summary>
    public static bool isSkipLeelbtn { get; set; }

    public Animator anim { get; private set; } = null!;
    public required SceneObject ZelvoBox { get; init; }
    public required SceneObject Shadow { get; init; }
    public required Sound Logo_sd { get; init; }
    public bool ismutemusic { get; private set; }

    public void MoonWalkEnded()
    {
        anim.Set(WalkParameter, 0);
        ZelvoBox.Active = true;
        ZelvoBox.MoveTo(Axes.Y(BoxEndY), 0.5f, Ease.OutBounce);
        CallAfter(1, showGameConfig);
    }

    public void showGameConfig() => Stage.LoadGradually(SceneNames.Loading);

    protected override void OnStart()
    {
        SETTINGUTILS.GetSaved_MusicStatus();
        ismutemusic = !SETTINGUTILS.music;
        if (!ismutemusic)
        {
            var source = Owner.Get<SoundSource>();
            source.Clip = Logo_sd;
            source.Play();
        }

        ZelvoBox.Active = false;
        anim = Owner.Get<Animator>();
        Shadow.MoveTo(Axes.X(ShadowEndX), 7).After(0.65f);
    }
}
