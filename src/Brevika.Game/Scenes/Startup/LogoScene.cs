namespace Brevika.Game.Scenes;

/// <summary>The mascot's walk across a little stage, and the box that drops beside it.</summary>
public static class LogoScene
{
    const float WalkSeconds = 3;

    /// <summary>The camera stands to the right of where the walk ends, which leaves room for the box.</summary>
    const float CentreX = 2.1f;

    public static void Build()
    {
        var camera = Scenery.MainCamera(8, CentreX, -0.4f);
        var stage = Stage.Add("Stage", CentreX, -0.4f, 5);
        stage.Show("shell/stage", 2 * camera.HalfWidth);

        var box = Stage.Add("LogoBox", 3.9f, 11);
        box.Show("shell/props/logo-box", 4.4f);
        box.AddSprite("Title", "shell/title", 3.1f, y: -0.72f);

        // The mascot rides on its shadow, which is what the scene moves.
        var shadow = Stage.Add("Shadow", 8.6f, -5.5f, 1);
        shadow.Show("shell/props/shadow", 2.8f);
        var logo = new ZelvoLogoAnim { ZelvoBox = box, Shadow = shadow, Logo_sd = "jingles/Brevika" };
        var mascot = Cast.WalkingMascot(shadow, 6, WalkSeconds, logo.MoonWalkEnded).Owner;
        mascot.Add<SoundSource>();
        mascot.Add(logo);
    }
}
