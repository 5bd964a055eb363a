namespace Brevika.Game.Scenes;

/// <summary>The level map, the challenge map and their popups.</summary>
public static class MapScene
{
    public static void Build()
    {
        SoundTables.AddMap();
    }
}
