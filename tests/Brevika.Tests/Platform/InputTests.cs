/*
 * Drives the pointer and the keyboard through the engine's input and checks who receives them.
 * World cells come from Cell, which gives each a collider and a Probe writing to the shared calls
 * list, so the order of hooks across cells can be compared as one string. Presses are queued
 * between frames and take effect when the game runs its next frame.
 */
namespace Brevika.Tests;

public sealed class InputTests : IDisposable
{
    readonly List<string> calls = [];
    readonly TestGame game = TestGame.Bare(() => Stage.Add("Camera").Add(new Camera()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_interface_blocks_the_world_where_the_nearest_collider_of_a_shown_layer_is_hit()
    {
        Cell("far", 0, z: 5);
        var near = Cell("near", 0, z: 1);
        // This cell is the closest of the three at z = 0, but it sits on a layer the camera does
        // not show, so "near" at z = 1 has to win.
        Cell("other layer", 0, z: 0).Layer = 3;
        var tint = InterfaceRoot.Create("Interface").AddPanel("Tint", Art.White, 400, 700);
        tint.BlocksPointer = true;
        Assert.Same(tint.Owner, Pointer.HitAt(TestGame.PixelOf(near)));

        tint.Enabled = false;
        Assert.Same(near, Pointer.HitAt(TestGame.PixelOf(near)));
    }

    [Fact]
    public void A_fast_drag_enters_every_cell_and_a_click_within_one_frame_is_not_lost()
    {
        var (a, _, c) = (Cell("a", -1), Cell("b", 0), Cell("c", 1));
        game.Frames(1);
        // The first frame lets the cells finish starting, and their start-up hooks are dropped so
        // that just pointer hooks remain.
        calls.Clear();

        game.Swipe(TestGame.PixelOf(a), TestGame.PixelOf(c), frames: 1);
        // Both events arrive before a frame runs, so the button is already up when input is
        // handled; press, release and tap must come all the same. The swipe before it ends on
        // another cell, so "a" gets a release but no tap.
        game.Engine.Input.PointerDown(TestGame.PixelOf(c));
        game.Engine.Input.PointerUp(TestGame.PixelOf(c));
        game.Frames(2);

        Assert.Equal("a.enter a.press b.enter c.enter a.release c.press c.release c.tap", string.Join(' ', calls));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_pressing_a_row_and_hidden_rows_are_out_of_reach()
    {
        var list = ScrollList.Create(InterfaceRoot.Create("Interface"), "List", new(200, 100));
        list.Length = 200;
        // Rows are 50 high with centres at -25, -75, -125 and -175, so the 100 high window starts
        // with Row0 and Row1 in view and Row3 out of reach.
        var rows = Enumerable.Range(0, 4).Select(i => list.Content.AddPanel($"Row{i}", Art.White, 200, 50, 0, -25 - 50 * i).Owner).ToList();
        rows.ForEach(row => row.Add(new Button { Clicked = () => calls.Add(row.Name) }));
        Assert.False(game.CanTap("Row3"));

        game.Swipe(TestGame.PixelOf(rows[1]), TestGame.PixelOf(rows[0])).Wait(1).Tap("Row3");

        Assert.Equal(["Row3"], calls);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_to_itself()
    {
        var label = InterfaceRoot.Create("Interface").AddLabel("Name", "", 20);
        label.Size = new(100, 30);
        var field = label.Owner.Add(new TextField { Display = label, Submitted = calls.Add });

        // "Anx" loses its last letter and Enter submits "An". The second edit is left with Escape,
        // which drops "zzz" and must not reach the game's own keyboard checks.
        game.Tap("Name").Type("Anx").PressKey(Key.Backspace).PressKey(Key.Enter).Tap("Name").Type("zzz");
        game.Engine.Input.KeyDown(Key.Escape);
        game.Frames(1);

        Assert.False(Keyboard.WentDown(Key.Escape));
        Assert.Equal(["An", "An"], [.. calls, field.Text]);
    }

    SceneObject Cell(string name, float x, float z = 0)
    {
        var cell = Stage.Add(name, x, 0, z);
        cell.Add(new Collider { Size = Vector2.One });
        return cell.Add(new Probe(name, calls)).Owner;
    }
}
