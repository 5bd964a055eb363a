/*
 * Switches named child objects of its owner on and off to draw one cell's piece of the board's
 * frame. Waking turns all nine off, and callers then turn on the corners, sides and box that the
 * cell needs. No state is kept beyond each part's Active flag.
 */
namespace Brevika.Game.Boards;

/// <summary>Shows and hides the nine parts of one cell's piece of the frame. All start hidden.</summary>
public sealed class BorderController : Component
{
    /// <summary>
    /// Looked up by name at each use, so renaming a child means changing its string here too.
    /// </summary>
    SceneObject top_left_curve => Owner.Child("BORDER_top_left");
    SceneObject top_right_curve => Owner.Child("BORDER_top_right");
    SceneObject bottom_left_curve => Owner.Child("BORDER_bottom_left");
    SceneObject bottom_right_curve => Owner.Child("BORDER_bottom_right");
    SceneObject boader_top => Owner.Child("Border_top");
    SceneObject boader_right => Owner.Child("Border_right");
    SceneObject boader_down => Owner.Child("Border_down");
    SceneObject boader_left => Owner.Child("Border_left");
    SceneObject BoarderBox => Owner.Child("Boxx");

    public void hideAll()
    {
        SceneObject[] parts =
        [
            top_left_curve, top_right_curve, bottom_left_curve, bottom_right_curve,
            boader_top, boader_right, boader_down, boader_left, BoarderBox,
        ];
        foreach (var part in parts)
        {
            part.Active = false;
        }
    }

    public void showTopLeftCurve() => top_left_curve.Active = true;

    public void showTopRightCurve() => top_right_curve.Active = true;

    public void showBottomLeftCurve() => bottom_left_curve.Active = true;

    public void showBottomRightCurve() => bottom_right_curve.Active = true;

    public void ShowTop() => boader_top.Active = true;

    public void ShowRight() => boader_right.Active = true;

    public void ShowDown() => boader_down.Active = true;

    public void ShowLeft() => boader_left.Active = true;

    /// <summary>
    /// Takes back a single side; a corner or the box has no such counterpart here and is turned off
    /// only by hideAll.
    /// </summary>
    public void RemoveUp() => boader_top.Active = false;

    public void RemoveRight() => boader_right.Active = false;

    public void RemoveDown() => boader_down.Active = false;

    public void RemoveLeft() => boader_left.Active = false;

    public void ShowBox() => BoarderBox.Active = true;

    /// <summary>
    /// A part shown before the component wakes is hidden again here, so show parts afterwards.
    /// </summary>
    protected override void OnWake() => hideAll();
}
