namespace Brevika.Game.Scenes;

/// <summary>The mascot's walk past the logo.</summary>
public static class LogoScene
{
    public static void Build()
    {
    }
}
