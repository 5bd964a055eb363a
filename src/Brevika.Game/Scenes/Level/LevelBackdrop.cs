namespace Brevika.Game.Scenes;

/// <summary>The place that a level is played in.</summary>
public static class LevelBackdrop
{
    const float Depth = 100;

    /// <summary>By a level's "ingamebg": three of the village, then two each of the orchard, the canyon and the peaks.</summary>
    static readonly string[] Places = ["kitchen", "street", "meadow", "orchard", "pond", "falls", "mine", "peaks", "palace"];

    public static void Build(WinningConditions goals)
    {
        goals.BGSprites = [.. Places.Select(place => Art.Get($"backdrops/level/{place}"))];
        float width = 2 * LevelScene.CameraHalfHeight * VirtualScreen.Aspect;
        goals.BGPlayArea = Stage.Add("Backdrop", z: Depth).Show(goals.BGSprites[0], width);
    }
}
