namespace Brevika.Game.Scenes;

/// <summary>The order of the level's interfaces, from back to front.</summary>
public static class LevelLayers
{
    public const int Boosters = 90;
    public const int Celebration = 92;
    public const int Pause = 94;
    public const int Questions = 96;
    public const int Results = 98;
    public const int Shop = 110;
    public const int Curtain = 300;

    /// <summary>World units for one interface unit.</summary>
    const float WorldScale = 2 * LevelScene.CameraHalfHeight / InterfaceRoot.Height;

    /// <summary>A root in the world whose children are laid out in interface units. Pieces can fly in front of it.</summary>
    public static SceneObject InWorld(string name, float z) => Stage.Add(name, z: z).Scaled(WorldScale);
}
