namespace Brevika.Driver;

/// <summary>Steps that a player takes on the level map.</summary>
public static class MapDriver
{
    /// <summary>Opens the map for a player who has reached a level, and waits for the curtain to rise.</summary>
    public static TestGame OpenMap(
        int level = 1, string stars = "", int challenge = 1, Action<Dictionary<string, object>>? save = null)
    {
        Dictionary<string, object> saved = new()
        {
            [StoreManager.levelsUnlockedStr] = level,
            [StoreManager.levelsUnlockedDaillyChallenge] = challenge,
            [StoreManager.levelstarsStr] = stars,
        };
        save?.Invoke(saved);
        return TestGame.In(SceneNames.Map, new() { Save = saved }).UntilCurtainIsUp();
    }

    public static TestGame UntilCurtainIsUp(this TestGame game) =>
        game.Until(() => LevelsController.Instance?.LoadingPanel.Active == false).Frames(1);

    /// <summary>Drags the sky slowly until the camera of the map that is showing stands at an x, or can go no further.</summary>
    public static TestGame DragMapTo(this TestGame game, float x)
    {
        const float unitsPerPixel = 0.013f;
        const float longestDrag = 250;
        var start = new Vector2(270, 850);
        for (float last = float.NaN; MathF.Abs(x - MapCamera.X) > 0.05f && last != MapCamera.X;)
        {
            last = MapCamera.X;
            var end = start - new Vector2(Math.Clamp((x - last) / unitsPerPixel, -longestDrag, longestDrag), 0);
            game.Press(start).MovePointer(end).Frames(10).Release(end);
        }

        return game;
    }

    public static TestGame LoseAllLives(this TestGame game)
    {
        for (int life = 0; life < CountTimer.MAX_NO_OF_LIVES; life++)
        {
            CountTimer.Instance.DecreaseLive();
        }

        return game;
    }

    /// <summary>The camera of whichever map is showing.</summary>
    public static SceneObject MapCamera => DailyChallengeController.Instance?.DialyChallengeCamera is { Enabled: true } camera
        ? camera.Owner
        : LevelsController.Instance!.LevelsCam.Owner;
}
