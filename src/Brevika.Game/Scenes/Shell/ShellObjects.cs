namespace Brevika.Game.Scenes;

/// <summary>The shell's share of the objects that last for the whole run.</summary>
public static class ShellObjects
{
    // The lasting interfaces, from back to front. All lie over a scene's own.
    public const int ExitPageOrder = 320;
    public const int FadeOrder = 400;
    public const int OverlayOrder = 450;
    public const int BannerOrder = 460;
    public const int FullScreenCardOrder = 500;

    /// <summary>The hub comes first: the others rely on its paths, and on unlimited lives having expired.</summary>
    public static void Build()
    {
        Stage.Add("GameConfigs2015").Add<GameConfigs2015>();
        Stage.Add("BackButton").Add<BackButton>();
        Stage.Add("LanguageSetup").Add(new LanguageSetup { resLoadPath = "shell/" });

        var progress = Stage.Add("GSConfig");
        progress.Add<DontDestroy>();
        progress.Add<GSConfig>();
        progress.Add<InitializeParseUser>();

        var fade = InterfaceRoot.Create("Fade", FadeOrder);
        Kit.Curtain(fade);
        fade.Add<FadeImage>();

        var overlay = InterfaceRoot.Create("LoadingOverlay", OverlayOrder);
        var wheel = overlay.AddSprite("Wheel", "shell/props/wheel", 64, y: -130).Owner;
        wheel.Active = false;
        overlay.Add(new AsyncLevelLoadingAnim { wheel = wheel });

        ExitPages.AddPage();
        AdvertSetup.Build();
    }
}
