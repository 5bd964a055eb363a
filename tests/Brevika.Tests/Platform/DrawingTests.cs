/*
 * Checks the order and the transforms with which SceneDrawer paints a scene, without a real
 * screen. Tile gives each sprite a tint of its own and files its name under that tint; a Recorder
 * stands in as the painter and notes tints and frames in the order they arrive. Drawn then turns
 * the tints back into names, so an expected order can be written as a list of words.
 */
namespace Brevika.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly TestGame game = TestGame.Bare(() => Stage.Add("Camera").Add(new Camera()));
    readonly Dictionary<Colour, string> names = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// World depth adds up through parents: "near" lies at 5 - 4 = 1, in front of "middle" at 3 and
    /// "back" at 8. The interface tiles keep sibling order despite depths of 50 and -50, and
    /// "unseen" is on layer 4, which no camera here shows.
    /// </summary>
    [Fact]
    public void The_world_draws_by_depth_across_parents_then_the_interface_in_sibling_order_then_higher_cameras()
    {
        var far = Stage.Add("far parent", 0, 0, 5);
        Tile(far.AddChild("near child", 0, 0, -4), "near");
        Tile(Stage.Add("middle", 0, 0, 3), "middle");
        Tile(Stage.Add("back", 0, 0, 8), "back");

        var ui = InterfaceRoot.Create("Interface");
        Tile(ui.AddChild("first", 0, 0, 50), "first");
        Tile(ui.AddChild("second", 0, 0, -50), "second");

        var top = Stage.Add("Top camera").Add(new Camera { Order = 200, Layers = [3] });
        Tile(Stage.Add("over all", 0, 0, 9), "over all").Owner.Layer = 3;
        Tile(Stage.Add("unseen", 0, 0, 0), "unseen").Owner.Layer = 4;

        Assert.Equal(["back", "middle", "near", "first", "second", "over all"], Drawn());

        // At 200 the second camera paints after the interface and at 50 before it, but still after
        // the world camera.
        top.Order = 50;
        Assert.Equal(["back", "middle", "near", "over all", "first", "second"], Drawn());
    }

    [Fact]
    public void A_turn_about_y_reads_as_a_flip_and_bounds_follow_a_change_at_once()
    {
        var sprite = Tile(Stage.Add("card", 2, 0), "card");
        var strokes = new Recorder();
        new SceneDrawer().Draw(strokes);
        float facing = strokes.Frames.Single().M11;

        sprite.Owner.LocalRotation = new(0, 180, 0);
        // The earlier frame has to go, as Single throws when it finds two.
        strokes.Frames.Clear();
        new SceneDrawer().Draw(strokes);
        Assert.Equal(-facing, strokes.Frames.Single().M11, 4);

        sprite.Owner.LocalScale = new(3, 1, 1);
        sprite.Owner.X = -1;
        Assert.Equal((-1f, 3f), (sprite.Bounds.Centre.X, sprite.Bounds.Size.X));
    }

    Sprite Tile(SceneObject place, string name)
    {
        // The tint serves as a dictionary key, so it must be unique and come back exactly;
        // sixteenths are exact in a float, the second tile getting 1 / 16 = 0.0625.
        var tint = new Colour(names.Count / 16f, 0, 1);
        names[tint] = name;
        var sprite = place.Show(Art.White, 1, 1);
        sprite.Tint = tint;
        return sprite;
    }

    List<string> Drawn()
    {
        var recorder = new Recorder();
        new SceneDrawer().Draw(recorder);
        // Alpha is set back to 1 before the look-up, so a tint painted with another alpha still
        // finds its name.
        return [.. recorder.Tints.Select(tint => names[tint.WithAlpha(1)])];
    }

    sealed class Recorder : IPainter
    {
        public List<Colour> Tints { get; } = [];
        public List<Matrix3x2> Frames { get; } = [];

        public void Clip(Box area) { }

        public void DrawPicture(in Stroke stroke, in Quad place, in Quad source)
        {
            Tints.Add(stroke.Tint);
            Frames.Add(stroke.Frame);
        }

        public void DrawText(Label label, in Matrix3x2 toScreen, Colour tint) { }
    }
}
