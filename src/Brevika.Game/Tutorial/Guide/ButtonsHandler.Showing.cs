/*
 * Puts one tutorial step on the screen and takes it off again. callnewmessage runs ClearStep, then
 * ShowMessageStep for a step that waits for OK, or ShowPointingStep for one that waits for a move;
 * both build on ShowStep. Depths and colliders that a step changes are recorded in
 * highlightobjects and locked, and PutBack undoes them from there, so new changes of that kind
 * must be recorded too. ShrinkMessage plays the exit before the next step appears.
 */
namespace Brevika.Game.Tutorial;

public sealed partial class ButtonsHandler
{
    const float LiftedDepth = -3;
    const float PairDepth = -6;
    const float FrameDepth = -2;
    const float ArrowDepth = -8.9f;
    const float MessageScale = 2.5f;
    const float ArrowScale = 0.8f;
    const float ArrowFaintest = 0.3f;

    // A message stands this far from the cells that it explains, and its OK this far under its middle.
    const float MessageClearance = 7.2f;
    const float OkDrop = 4.4f;

    readonly List<Collider> locked = [];

    public void stopArrowLoop()
    {
        Holder.arrowdirection.Owner.StopTweens();
        Holder.arrowdirection.Alpha = ArrowFaintest;
    }

    public void arrangeFrame(Vector3 Pos, float rot) => (Holder.frame1.Active, Holder.frame1.Position, Holder.frame1.Angle) = (true, Pos, rot);

    /// <summary>Slides the hand along the move, again and again.</summary>
    public void LoopArrow(Vector2 way) => StartSteps(LoopIT, way);

    /// <summary>
    /// The opacity goes back to 1 because AwaitMove leaves the overlay clear after a move.
    /// </summary>
    static void ShowOverlay(bool shown) => (gm.transparentBg.Active, gm.transparentBg.Opacity, Holder.BarCover.Active) = (shown, 1, shown);

    static Steps LoopIT(Vector2 way)
    {
        var arrow = Holder.arrowdirection;
        arrow.Alpha = 1;
        yield return Delay.Seconds(1);
        // Slide and fade both last one second, so the two loops stay in step and the hand is
        // faintest at the end of its way.
        arrow.Owner.MoveBy(way, 1, Ease.Linear).Loop();
        arrow.Owner.FadeTo(ArrowFaintest, 1, Ease.InQuart).Loop();
    }

    static void Grow(SceneObject shown, float scale)
    {
        // A shrink from ShrinkMessage may still be running, and would pull the scale back to zero.
        shown.StopTweens();
        shown.Scaled(0).ScaleTo(scale);
    }

    static void Lift(SceneObject? lifted, float depth)
    {
        if (lifted != null)
        {
            // The depth is noted before it changes. PutBack restores in the order of adding, so an
            // object lifted twice would end at its first lifted depth; keep a step's Lifted cells
            // apart from its move.
            Holder.highlightobjects.Add((lifted, lifted.Z));
            lifted.Z = depth;
        }
    }

    void ClearStep()
    {
        (PointedMove, awaitsOk) = (null, false);
        stopArrowLoop();
        PutBack();
        CloseAllMessages();
        Holder.messagebox?.Active = false;
        Holder.frame1.Active = false;
        Holder.arrowdirection.Owner.Scaled(0);
    }

    void PutBack()
    {
        Holder.highlightobjects.ForEach(static entry => entry.Lifted.Z = entry.Depth);
        Holder.highlightobjects.Clear();
        locked.ForEach(static collider => collider.Enabled = true);
        locked.Clear();
        Holder.bg2.Active = false;
    }

    void ShrinkMessage()
    {
        // In its first second LoopIT is still waiting, and would otherwise start the slide on a
        // shrinking hand.
        StopSteps(LoopIT);
        Holder.arrowdirection.Owner.StopTweens();
        foreach (var shown in new[] { Holder.arrowdirection.Owner, Holder.messagebox, Moparent })
        {
            // The shrink ends after 0.2 + 0.4 = 0.6 seconds, the delay after which MoveOn shows
            // the next step.
            shown?.ScaleTo(0, ShrinkSeconds, Ease.InBack).After(0.2f);
        }

        if (Owner.LocalScale.X > 0)
        {
            Owner.ScaleTo(0, ShrinkSeconds, Ease.InBack);
        }

        Holder.frame1.Active = false;
    }

    void ShowMessageStep(GuidedStep step)
    {
        float y = ShowStep(step, step.Lifted);
        Owner.Y = y - OkDrop;
        Grow(Owner, MessageScale);
        (awaitsOk, reading) = (true, BoardHold.Take());
        if (step.PanelPart?.Invoke(gm.board[GuidedSteps.Explained.X, GuidedSteps.Explained.Y].panel) is { } part)
        {
            // Keeps the part on its own side of the piece at -3: a part with a negative Z goes to
            // -3.5, in front, and another to -2.5, behind.
            Lift(part, LiftedDepth + MathF.CopySign(0.5f, part.Z));
        }

        if (!step.LeadsOn)
        {
            // The number is already Closing while the message is being read, so the OK leads to
            // callnewmessage finding no step and removing the overlay.
            EndSequence();
        }
    }

    /// <summary>
    /// Both cells must hold a piece, which CanBePlayed has checked. The pair is not in step.Lifted,
    /// so its colliders stay on and the player can swap it.
    /// </summary>
    void ShowPointingStep(GuidedStep step, (int X, int Y) from, (int X, int Y) to)
    {
        ShowStep(step, [.. step.Lifted, from, to]);
        Lift(PieceAt(from)!.thisPiece, PairDepth);
        Lift(PieceAt(to)!.thisPiece, PairDepth);
        Holder.bg2.Active = step.DimsTheRest;

        var (start, end) = (gm.board[from.X, from.Y].position, gm.board[to.X, to.Y].position);
        arrangeFrame(((start + end) / 2).WithZ(FrameDepth), from.X == to.X ? 90 : 0);
        Holder.arrowdirection.Picture = Holder.arrowsTexture[step.Arrow];
        Holder.arrowdirection.Owner.Position = start.WithZ(ArrowDepth);
        Grow(Holder.arrowdirection.Owner, ArrowScale);
        LoopArrow((end - start).XY());
        PointedMove = (from, to);
    }

    /// <summary>Lifts the step's pieces, out of reach, and shows its message clear of the cells. The result is the message's y.</summary>
    float ShowStep(GuidedStep step, (int X, int Y)[] cells)
    {
        ShowOverlay(true);
        foreach (var piece in step.Lifted.Select(cell => PieceAt(cell)?.thisPiece).OfType<SceneObject>())
        {
            Lift(piece, LiftedDepth);
            locked.Add(piece.Get<Collider>());
            locked[^1].Enabled = false;
        }

        float[] heights = [.. cells.Where(cell => gm.IsOnBoard(cell.X, cell.Y)).Select(cell => gm.board[cell.X, cell.Y].position.Y)];
        // With cells from y 2 to 5, a move's message goes below them, at 2 - 7.2 = -5.2. With the
        // highest at 1 it goes above: at 7.2 for a move, or at 9.7 for a message, whose OK then
        // stands at 5.3.
        float y = heights.Length == 0 ? 2
            : step.Move is not null && heights.Max() > 4 ? heights.Min() - MessageClearance
            : heights.Max() + MessageClearance + (step.Move is null ? 1.5f : -1);
        var message = step.Box is { } box ? Holder.messagebox = Holder.message_Go[box] : Moparent;
        (message.Active, message.Y) = (true, y);
        if (step.Message is { } index)
        {
            Holder.messageObject[index].Active = true;
        }

        Grow(message, MessageScale);
        return y;
    }
}
