namespace Brevika.Game.Scenes;

/// <summary>The board with its goals, boosters and popups.</summary>
public static class LevelScene
{
    public static void Build()
    {
        SoundTables.AddLevel();
    }
}
