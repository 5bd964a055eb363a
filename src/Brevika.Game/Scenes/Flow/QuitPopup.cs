/*
 * Builds the popup that asks before a level is quit, and routes the two answers and the close
 * button to one QuitBoard.
 */
namespace Brevika.Game.Scenes;

/// <summary>The question before a level is given up.</summary>
static class QuitPopup
{
    public static void Build(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "QuitBoard", "Quit level?", 300, 410, Flavour.Orange);
        frame.Panel.AddSprite("Picture", "level/popups/door", 140, y: 66);
        var warning = Kit.Inset(frame.Panel, "Warning", 236, 48, y: -30);
        Kit.Icon(warning, "level/popups/broken-heart", 34, x: -92);
        Kit.Text(warning, "Text", "You will lose a life!", x: 16, width: 180, lines: 1);

        var stay = Kit.Button(frame.Panel, "No", "Keep playing", y: -92, width: 200);
        // At height 410 the panel is clear of its crust down to -205 + 26 = -179; this button's
        // foot is at -150 - 23 = -173, just inside.
        var leave = Kit.Button(frame.Panel, "Yes", "Quit", y: -150, flavour: Flavour.Red, width: 140, height: 46);
        var board = frame.Attach(new QuitBoard { Buttons = [stay, leave] });
        stay.OnClick(board.No);
        leave.OnClick(board.Yes);
    }
}
