namespace Brevika.Game.Scenes;

/// <summary>The progress bar and tips before the map.</summary>
public static class LoadingScene
{
    public static void Build()
    {
    }
}
