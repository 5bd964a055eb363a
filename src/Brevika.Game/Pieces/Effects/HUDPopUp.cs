/*
 * Shows a cell's score in a label that grows, rises and shrinks away. OnWake works out the full
 * size and hides the label; SetInitialPosition must then supply the cell's place before display
 * starts the steps. A new score stops the running tweens and starts again from there.
 */
namespace Brevika.Game.Pieces;

/// <summary>A score that can pop up over a cell, rise and vanish.</summary>
public sealed class HUDPopUp : Component
{
    const float Depth = -50;
    const float WidthInCells = 1.5f;
    const float Smallest = 1e-7f;

    Label myLabel = null!;
    Vector3 initialPosition;

    public Vector3 showSize { get; private set; }
    public Vector3 hideSize => Vector3.Zero;

    /// <summary>
    /// The z argument is ignored in favour of Depth, which sets every score at one depth.
    /// </summary>
    public void SetInitialPosition(float x, float y, float z) => initialPosition = new(x, y, Depth);

    public void display(int score)
    {
        myLabel.Text = score.ToString();
        myLabel.Enabled = true;
        Owner.StopTweens();
        Owner.Position = initialPosition;
        Owner.LocalScale = Vector3.Zero;
        StartSteps(showMe);
    }

    protected override void OnWake()
    {
        myLabel = Owner.Get<Label>();
        myLabel.Text = "123456";
        // Measured on six digits, so shorter scores get the same scale. With a cell size of 1 and
        // a label width of 3, fit is 1/3 and the scale 0.5, making six digits 1.5 cells wide.
        float fit = MathF.Max(Smallest, ZIDUtils.gm.size / MathF.Max(Smallest, myLabel.Bounds.Width));
        showSize = new(WidthInCells * fit, WidthInCells * fit, 1);
        Owner.LocalScale = hideSize;

        // Every cell has one, and most are never shown.
        myLabel.Enabled = false;
    }

    Steps showMe()
    {
        yield return Delay.Frame;
        Owner.ScaleTo(showSize.XY(), 0.5f, Ease.OutElastic);
        // Rises from 0.5 to 0.85 s; the shrink starts at 0.8 s, so the two overlap briefly.
        Owner.MoveBy(Axes.Y(1.5f), 0.35f, Ease.Linear).After(0.5f);
        Owner.ScaleTo(0, 0.25f, Ease.Linear).After(0.8f);
    }
}
