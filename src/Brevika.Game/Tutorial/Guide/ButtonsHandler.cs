namespace Brevika.Game.Tutorial;

/// <summary>The guided tutorial's step machine. It stands on the OK button, and moves on at a press or once the taught move has settled.</summary>
public sealed partial class ButtonsHandler : Component
{
    const float ShrinkSeconds = 0.4f;
    const float AfterglowSeconds = 2.5f;

    SceneObject Moparent = null!;
    BoardHold reading;
    bool awaitsOk;

    public static ButtonsHandler? mee { get => field.OrNull(); private set; }

    /// <summary>The move that the hand is showing now.</summary>
    public ((int X, int Y) From, (int X, int Y) To)? PointedMove { get; private set; }

    static NewUserHelp Holder => NewUserHelp.mee!;
    static GameManager gm => ZIDUtils.gm;

    /// <summary>Shows the current step.</summary>
    public void callnewmessage()
    {
        StopAllSteps();
        ClearStep();
        int number = NewUserHelp.CurrenthelpNumber;
        if (GuidedSteps.Of(number) is not { } step || !gm.IsInPlay)
        {
            Holder.messagebox = null;
            ShowOverlay(false);
            EndSequence();
        }
        else if (number == GuidedSteps.Afterglow)
        {
            ShowOverlay(false);
            CallAfter(AfterglowSeconds, Level3help);
        }
        else if (step.Move is not { } move)
        {
            ShowMessageStep(step);
        }
        else if (CanBePlayed(move.From, move.To))
        {
            ShowPointingStep(step, move.From, move.To);
            StartSteps(AwaitMove());
        }
        else
        {
            // A chance cascade has taken the pieces that this step needs.
            okBtnClickEvent();
            callnewmessage();
        }
    }

    public void CloseAllMessages() => Array.ForEach(Holder.messageObject, static message => message.Active = false);

    protected override void OnWake() => mee = this;

    protected override void OnStart() => Moparent = Holder.messageObject[1].Parent!;

    protected override void OnFrame()
    {
        if (awaitsOk && !gm.IsInPlay)
        {
            reading.Release();
            callnewmessage();
        }
        else if (awaitsOk && !GameManager.gamePaused)
        {
            // The pause panel has been and gone, and the clock must still wait for the reader.
            reading = BoardHold.Take();
        }
    }

    protected override void OnTap()
    {
        if (Owner.Name == "okBtn" && awaitsOk)
        {
            awaitsOk = false;
            InterfaceSounds.Click();
            reading.Release();
            FBMainMenu.Instance?.makeGamePause();
            ShrinkMessage();
            MoveOn();
        }
    }

    static void EndSequence() => (NewUserHelp.CurrenthelpNumber, TargetBoard.IsHelpShowing) = (GuidedSteps.Closing, false);

    /// <summary>Whether the swap would be accepted: two specials, a colour piece, or a line of three.</summary>
    static bool CanBePlayed((int X, int Y) from, (int X, int Y) to)
    {
        if (PieceAt(from) is not { } first || PieceAt(to) is not { } second)
        {
            return false;
        }

        return first.pd is SpecialFive || second.pd is SpecialFive || (first.pd is not NormalPiece && second.pd is not NormalPiece)
            || MakesLine(to, from, first.slotNum) || MakesLine(from, to, second.slotNum);

        static bool MakesLine((int X, int Y) at, (int X, int Y) vacated, int colour)
        {
            int Run(int dx, int dy) => Enumerable.Range(1, 2).Select(i => (at.X + i * dx, at.Y + i * dy))
                .TakeWhile(cell => cell != vacated && PieceAt(cell) is { pd.isSpecial: false } piece && piece.slotNum == colour).Count();
            return Run(1, 0) + Run(-1, 0) >= 2 || Run(0, 1) + Run(0, -1) >= 2;
        }
    }

    static GamePiece? PieceAt((int X, int Y) cell) =>
        gm.IsOnBoard(cell.X, cell.Y) && gm.board[cell.X, cell.Y].piece is { pd: not null, thisPiece: not null } piece ? piece : null;

    static void okBtnClickEvent() => NewUserHelp.CurrenthelpNumber = GuidedSteps.After(NewUserHelp.CurrenthelpNumber);

    void MoveOn()
    {
        CallAfter(0.5f, okBtnClickEvent);
        CallAfter(0.6f, callnewmessage);
    }

    /// <summary>The last word on the colour piece, once its blast has been seen.</summary>
    void Level3help()
    {
        NewUserHelp.CurrenthelpNumber = GuidedSteps.Closing;
        if (gm.IsInPlay && BackButton.CurrentPopup == null)
        {
            ShowMessageStep(GuidedSteps.Of(GuidedSteps.Afterglow)!);
        }
        else
        {
            callnewmessage();
        }
    }

    /// <summary>Once the move is accepted the overlay turns clear, so that the result can be seen, but it still blocks the board.</summary>
    Steps AwaitMove()
    {
        int before = gm.moves;
        yield return Delay.Until(() => gm.moves != before || !gm.IsInPlay);
        ShrinkMessage();
        PutBack();
        PointedMove = null;
        gm.transparentBg.Opacity = 0;
        yield return Delay.Seconds(0.5f);
        yield return Delay.Until(() => !gm.IsInPlay || (ZIDRelay.isStabled && gm.canMove && !SpecialFive.BoardShouldNotStable));
        MoveOn();
    }
}
