namespace Brevika.Game.Scenes;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    public static void Build()
    {
        SoundTables.AddMenu();
    }
}
