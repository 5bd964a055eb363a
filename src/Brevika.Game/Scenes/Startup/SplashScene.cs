namespace Brevika.Game.Scenes;

/// <summary>The first scene: the title picture, and everything that outlives a scene.</summary>
public static class SplashScene
{
    public static void Build()
    {
        PersistentObjects.Build();
    }
}
