namespace Brevika.Game.Scenes;

/// <summary>What tells the player that a board without moves is being shuffled.</summary>
sealed class ShuffleNotices
{
    public ShuffleNotices()
    {
        Text = Banner("ShuffleText", "Shuffle!", -3.8f);
        Text.Active = false;
        Banner("NoMoreMoves", "No moves!", 3).Add<ShuffleAnimation>();

        // The box's moves are measured from the left edge of the screen.
        Box = Stage.Add("ShuffleBoxStage", -11, -12, -30).AddSprite("ShuffleBox", "level/banners/box", 3, 25, -5.5f).Owner;
        Lid = Box.AddChild("Lid", -0.09f, 0.7f, -0.1f);
        Lid.AddSprite("Picture", "level/banners/lid", 3.2f, 0.09f, 0.5f);
    }

    public SceneObject Text { get; }

    public SceneObject Box { get; }

    public SceneObject Lid { get; }

    static SceneObject Banner(string name, string text, float y)
    {
        var banner = Stage.Add(name, y: y, z: -60);
        banner.Show("level/banners/shuffle", 21);
        Kit.Heading(banner, "Text", text, 2, x: 1.3f, y: 0.6f, width: 12, outline: Flavour.Blue);
        return banner;
    }
}
