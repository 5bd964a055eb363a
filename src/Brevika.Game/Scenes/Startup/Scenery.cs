namespace Brevika.Game.Scenes;

/// <summary>What the start-up screens and the menu share.</summary>
public static class Scenery
{
    /// <summary>The game's name. It rocks gently once its animator is enabled.</summary>
    public static SceneObject Title(SceneObject parent, float width, float y, bool rocks = true)
    {
        var title = parent.AddChild("Title", y: y);
        var lettering = title.AddSprite("title", "shell/title", width).Owner;
        lettering.Add<SetLanguageImg>();
        var rock = new Clip("Rock", 4, loops: true)
            .Turn(lettering, (0, 0), (1, 1.5f), (3, -1.5f), (4, 0))
            .Scale(lettering, (0, 1, 1), (1, 1.03f, 1.03f), (2, 1, 1), (3, 1.03f, 1.03f), (4, 1, 1));
        title.Add(new Animator(rock) { Enabled = rocks });
        return title;
    }

    /// <summary>A cloud that drifts to and fro.</summary>
    public static SceneObject Cloud(SceneObject parent, float width, float x, float y, float drift)
    {
        var cloud = parent.AddSprite("Cloud", "shell/props/cloud", width, x, y).Owner;
        cloud.MoveLocalBy(Axes.X(drift), 9, Ease.InOutSine).PingPong();
        return cloud;
    }

    public static Camera MainCamera(float halfHeight, float x = 0, float y = 0, float z = -10)
    {
        var camera = Stage.Add("Main Camera", x, y, z);
        camera.Tag = Camera.MainTag;
        return camera.Add(new Camera { HalfHeight = halfHeight });
    }
}
