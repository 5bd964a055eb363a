namespace Brevika.Game.Scenes;

/// <summary>The goals, the top bar and the popups that take a level from its announcement to its result.</summary>
public static class LevelFlow
{
    /// <summary>Adds the goal controller, the displays and the level's sound switches to the board engine's object.</summary>
    public static WinningConditions AddController(SceneObject panel)
    {
        panel.Add(new VisualManager());
        panel.Add(new AudioPlayer());
        return panel.Add(new WinningConditions { isMaxMovesGame = true });
    }
}
