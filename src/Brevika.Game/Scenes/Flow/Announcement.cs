namespace Brevika.Game.Scenes;

/// <summary>
/// The stall that presents a level's goals, with its two presenters. It stands in the world, like the icons that it shows.
/// </summary>
sealed class Announcement
{
    const float Depth = -40;
    const float PresenterHeight = 9.5f;
    const float PresenterY = -14.5f;

    public Announcement()
    {
        Tint = Stage.Add("TargetTint", z: Depth + 3);
        Tint.Add(new Sprite { Picture = "level/banners/shade", Size = new(2 * LevelScene.CameraHalfHeight), BlocksPointer = true });

        var stage = Stage.Add("Announcement", y: 2, z: Depth);
        Board = stage.AddChild("TargetHint", y: 30).Scaled(1.5f);
        Board.AddSprite("Stall", "level/banners/order-board", 15.6f, y: 0.1f);
        Row = Board.AddChild("Icons", y: 0.85f);
        ScoreEmblem = Board.AddChild("ScoreEmblem", y: -1.4f);
        ScoreEmblem.AddSprite("Left", "level/hud/star-lit", 2.5f, -2.7f, -0.3f).Owner.Angle = 14;
        ScoreEmblem.AddSprite("Right", "level/hud/star-lit", 2.5f, 2.7f, -0.3f).Owner.Angle = -14;
        ScoreEmblem.AddSprite("Middle", "level/hud/star-lit", 3.3f);

        Presenters =
        [
            Cast.Add(stage, Who.Chef, PresenterHeight, 20, PresenterY, -3, Moves.Wave).Owner,
            Cast.Add(stage, Who.Baker, PresenterHeight, -22, PresenterY, -3, Moves.Clap).Owner,
        ];

        // They have left the screen by then, and need not go on waving.
        stage.DestroyAfter(5);
    }

    public static Template Number => new("Number", number =>
    {
        number.Add(new Label { FontSize = 1.15f, Outline = Kit.Shade(Flavour.Cocoa) });

        // Its icon stands 2 units above it, and half a unit behind.
        number.AddSprite("Doily", "level/hud/doily", 2.75f, y: 2, z: 1);
    });

    public static Template Sentence => new("Sentence", sentence => sentence.At(0, 1.3f, -2).Add(new Label
    {
        Text = "Complete the Order",
        FontSize = 0.95f,
        Size = new(12.4f, 2),
        Tint = Kit.Ink,
    }));

    public SceneObject Tint { get; }

    public SceneObject Board { get; }

    public SceneObject Row { get; }

    public SceneObject ScoreEmblem { get; }

    public SceneObject[] Presenters { get; }
}
