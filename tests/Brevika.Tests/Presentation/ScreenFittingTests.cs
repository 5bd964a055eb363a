/*
 * Checks how scene objects are fitted to the screen: scaled by aspect ratio, pinned to an edge of
 * the camera's view, or moved by keys and drags within limits. Each test builds a small bare scene
 * and reads the resulting positions and scales.
 */
namespace Brevika.Tests;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// The factor is the current ratio over the design ratio. 270 / 960 is 0.281 to three decimals,
    /// and 0.562 / 0.281 gives 2, so x goes from 2 to 4. With multiply at 1 the listed object stays
    /// at 2, while the fitted one still follows the factor.
    /// </summary>
    [Theory]
    [InlineData(540, 0, 2, 1)]
    [InlineData(270, 0, 4, 2)]
    [InlineData(270, 1, 2, 2)]
    public void Listed_objects_follow_the_aspect_along_their_axes(float designWidth, float multiply, float x, float factor)
    {
        using var game = TestGame.Bare(() =>
        {
            var moved = new ObjectCustom(Stage.Add("Moved", 2, 3), TransformProperty.POSITION, Direction.XZ, multiply);
            Stage.Add("Fitted", 1).Add(new adjustToScreen { ShouldScale = true, scalexy = true });
            Scenery.MainCamera(5).Owner.Add(new UIResolutionSet { DefaultRes = new(designWidth, 960), UIObjects = [moved] });
        });
        Assert.Equal(0.562f, Stage.Find<UIResolutionSet>()!.currentAspectRatio);
        Assert.Equal(new Vector3(x, 3, 0), Stage.Find("Moved")!.Position);
        Assert.Equal((factor, new Vector3(factor, 1, 1)), (Stage.Find("Fitted")!.X, Stage.Find("Fitted")!.LocalScale));
    }

    /// <summary>
    /// The camera at x 1 sees 4.8 units up and down and 2.7 to each side, so its left edge is at
    /// -1.7. An inset of 10 and 20 pixels is 0.1 and 0.2 units, which gives -1.6 and 4.6 for the
    /// top left.
    /// </summary>
    [Theory]
    [InlineData(ScreenAnchor.TopLeft, -1.6f, 4.6f)]
    [InlineData(ScreenAnchor.Center, 1.1f, 0.2f)]
    [InlineData(ScreenAnchor.BottomRight, 3.6f, -4.6f)]
    public void An_anchor_is_inset_from_its_edges_of_the_cameras_view(ScreenAnchor anchor, float x, float y)
    {
        using var game = TestGame.Bare(() =>
        {
            Scenery.MainCamera(4.8f, x: 1);
            Stage.Add("Pinned").Add(new AnchorMultiResolution { anchor = anchor, pixelInsetX = 10, pixelInsetY = 20 });
        });
        Assert.Equal(x, Stage.Find("Pinned")!.X, 1e-4f);
        Assert.Equal(y, Stage.Find("Pinned")!.Y, 1e-4f);
    }

    [Fact]
    public void Without_a_camera_nothing_is_measured_or_moved_but_texts_are_still_sized()
    {
        using var game = TestGame.Bare(() =>
        {
            var text = Stage.Add("Text", 3).Add<Label>().Owner;
            text.Add<UIResolutionSet>();
            text.Add<AnchorMultiResolution>();
            text.Add<FontResizer>();
        });
        Assert.Equal((0, 3, 18), (UIResolutionSet.newPosX(5), Stage.Find("Text")!.X, Stage.Find<Label>()!.FontSize));
    }

    [Fact]
    public void Keys_and_drags_move_objects_within_their_limits()
    {
        using var game = TestGame.Bare();
        var tilted = Stage.Add("Tilted").Add(new AccelerometerInput { Min = -1, Max = 2 }).Owner;
        var scrolled = Stage.Add("Scrolled").Add<Imrell>().Owner;
        game.Swipe(new(100, 100), new(100, 140)).Frames(1);
        Assert.Equal(9, scrolled.Y, 1e-3f);

        game.Engine.Input.KeyDown(Key.Right);
        game.Engine.Input.KeyDown(Key.Up);
        game.Wait(1);
        game.Engine.Input.KeyUp(Key.Up);
        game.Frames(2);
        // The right key is still held, yet the object stays at its Max of 2.
        Assert.Equal((2, 11), (tilted.X, scrolled.Y));
    }
}
