/*
 * Builds the challenge map on the stage: a first block with the fair's sign, and a
 * DailyChallengeController that receives this block, a template for further ones, the camera and
 * the player marker. The first block and the templated ones go through the same Block method and
 * differ only in the x from which level buttons are placed. Block and Rides place their contents
 * in sheet coordinates, which a Panorama around Origin turns into positions within the block.
 */
namespace Brevika.Game.Scenes;

/// <summary>The challenge map: a night fair whose panorama repeats with every block.</summary>
static class ChallengeMap
{
    const float BlockWidth = 4010;
    const float FirstBlockX = -4.8f;

    /// <summary>The point of the sheet at which a block stands. The first block has buttons only to the right of it.</summary>
    static readonly Vector2 Origin = new(2500, Panorama.Height / 2);

    public static void Add()
    {
        var firstBlock = Stage.Add("ChallengeBlock", FirstBlockX);
        // Route places left of x 2500 get no button in this block, while the template below passes
        // 0 and so keeps those places too.
        Block(firstBlock, buttonsFrom: Origin.X);
        var sign = new Panorama(firstBlock, Origin).Prop("sign", 2578, 236, 0.84f);
        Kit.Heading(sign, "Name", "Challenge Fair", 0.36f, y: 0.06f, width: 3.4f, outline: Flavour.Pink);
        sign.Add<ClearOfSideButtons>();
        Stage.Add("DailyChallengeController").Add(new DailyChallengeController
        {
            pieces = [firstBlock],
            Themes = [new("ChallengeBlock", block => Block(block, buttonsFrom: 0))],
            DialyChallengeCamera = Stage.Add("ChallengeCamera", z: JourneyMap.CameraDepth)
                .Add(new Camera { HalfHeight = JourneyMap.CameraHalfHeight, Layers = [MapLayers.Challenges] }),
            Profile = MapMarks.PlayerMarker("ChallengeProfile", size: 1.3f),
            GiftWon = "map/marks/prize-won",
        });
    }

    static void Block(SceneObject block, float buttonsFrom)
    {
        // The challenge camera draws only this layer, so a block on another layer would not show
        // up in it.
        block.Layer = MapLayers.Challenges;
        var view = new Panorama(block, Origin);
        for (int cut = 1; cut <= 3; cut++)
        {
            view.Scenery($"map/fair/piece-{cut}");
        }

        // The camera looks a little past the last block.
        view.Scenery("map/fair/piece-1", shift: BlockWidth);
        Rides(view);
        foreach (var place in MapRoutes.Fair.Where(place => place.X >= buttonsFrom))
        {
            MapMarks.LevelButton(view.Spot("DCLevel", place.X, place.Y, z: 0), challenge: true);
        }
    }

    static void Rides(Panorama view)
    {
        var wheel = view.Prop("ferris-wheel", 1927, 540);
        wheel.Add(new RotateRound { IsCustomSpeed = true, Speed = 0.25f });
        wheel.AddSprite("Bulbs", "map/props/bulbs", 2.6f).Owner.Add<LightsEffect>();
        view.Glow(590, 740, 2);
        view.Glow(3263, 680, 2.6f);
        view.Glitter(2577, 920);
        view.Floating("balloon", 1250, 250, 0.8f);
        var coin = view.Spot("Coin", 2577, 850);
        coin.Show("ui/icons/coin", 0.6f);
        coin.Add<Rotate>();
        Colour[] colours = [0xffe14d, 0xff8fb8, 0x7fe6ff];
        // Height alternates with i % 2 while colour and period turn with i % 3, so a combination
        // comes back only after six fireworks. For i = 4 that gives x 2380, height 170, the second
        // colour and a period of 2.3.
        for (int i = 0; i < 7; i++)
        {
            view.Firework(100 + i * 570, 170 + i % 2 * 70, colours[i % 3], period: 1.7f + i % 3 * 0.6f);
        }
    }
}
