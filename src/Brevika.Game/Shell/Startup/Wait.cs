namespace Brevika.Game.Shell;

/// <summary>Goes on to <see cref="NextScene"/> after a moment.</summary>
public sealed class Wait : Component
{
    public static string NextScene { get; set; } = "MainMenu";

    protected override void OnStart() => StartSteps(LoadSoon);

    static Steps LoadSoon()
    {
        yield return Delay.Seconds(0.3f);
        Stage.LoadGradually(NextScene);
    }
}
