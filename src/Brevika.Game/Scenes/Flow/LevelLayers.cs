namespace Brevika.Game.Scenes;

/// <summary>The order of the level's interfaces, from back to front. The shop's popups come between the results and the curtain.</summary>
public static class LevelLayers
{
    public const int Celebration = 60;
    public const int Pause = 70;
    public const int Questions = 80;
    public const int Results = 90;
    public const int Curtain = 300;

    /// <summary>World units for one interface unit.</summary>
    const float WorldScale = 2 * LevelScene.CameraHalfHeight / InterfaceRoot.Height;

    /// <summary>A root in the world whose children are laid out in interface units. Pieces can fly in front of it.</summary>
    public static SceneObject InWorld(string name, float z) => Stage.Add(name, z: z).Scaled(WorldScale);
}
