namespace Brevika.Game.Shell;

/// <summary>Ends the splash, after a wait that gives consent and the adverts time to get ready, or at a tap.</summary>
public sealed class XMLMenu : Component
{
    const float SplashSeconds = 13;
    const int NextScene = 1;

    public SceneObject? splashimage { get; init; }
    public SceneObject? loadingimage { get; init; }

    public Steps CloseSplashscreen()
    {
        yield return Delay.Seconds(SplashSeconds);
        AD_Wrapper.instance?.ShowAppOpen();
        Stage.Load(NextScene);
    }

    public Steps CallClosebutton()
    {
        yield return Delay.Seconds(0.1f);
        Stage.Load(NextScene);
    }

    protected override void OnStart() => StartSteps(CloseSplashscreen);

    protected override void OnTap() => StartSteps(CallClosebutton);
}
