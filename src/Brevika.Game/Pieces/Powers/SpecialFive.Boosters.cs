namespace Brevika.Game.Pieces;

public sealed partial class SpecialFive
{
    const float RecolourStepSeconds = 0.2f;

    /// <summary>Clears a colour.</summary>
    public void specialfive_powerup(int[] arrayRef, Board origin, int slotNum, float delay, bool visuals) =>
        StartSteps(specialFiveColored(arrayRef, origin, slotNum, delay, visuals));

    /// <summary>Turns a colour into row pieces (direction 0) or column pieces, and fires them.</summary>
    public void specialfive_pel(int[] arrayRef, Board origin, int slotNum, float delay, bool visuals, int direction) =>
        StartSteps(specialFiveColoredVH(arrayRef, origin, slotNum, vertical: direction != 0));

    /// <summary>Turns a colour into bombs, and fires them in random order.</summary>
    public void specialfive_pel_bomb(int[] arrayRef, Board origin, int slotNum, float delay, bool visuals) =>
        StartSteps(specialFiveColoredBomb(arrayRef, origin, slotNum));

    /// <summary>Gives every piece of a colour the colour that the booster bar shows.</summary>
    public void colorChange_pelkor(int[] arrayRef, Board origin, int slotNum, float delay, bool visuals) =>
        StartSteps(Pel_ColorChange(arrayRef, origin, slotNum, visuals));

    public void BlastFullBoard(int[] arrayRef) => Wave(gm.iBoard(arrayRef), scorePerCube, spreadsCream: true);

    Steps specialFiveColoredVH(int[] arrayRef, Board origin, int slotNum, bool vertical)
    {
        using var hold = HoldBoard();
        List<GamePiece> charged = [];
        yield return Delay.For(StartSteps(ChargeOneByOne(arrayRef, origin.piece!, slotNum, LineKind(vertical), charged)));
        yield return Delay.Seconds(2);
        yield return Delay.For(StartSteps(FireInTurn(charged, LinePauseSeconds)));
        yield return Delay.Seconds(AfterglowSeconds);
    }

    Steps specialFiveColoredBomb(int[] arrayRef, Board origin, int slotNum)
    {
        using var hold = HoldBoard();
        List<GamePiece> charged = [];
        yield return Delay.For(StartSteps(ChargeOneByOne(arrayRef, origin.piece!, slotNum, BombPiece.mee, charged)));
        yield return Delay.Seconds(0.5f);
        var order = MainMenu.IsMultiPlayer ? charged : [.. charged.OrderBy(_ => Chance.Between(0f, 1f))];
        yield return Delay.For(StartSteps(FireInTurn(order, LinePauseSeconds)));
    }

    /// <summary>Uses the tapped piece up, unfired, and converts the rest of the colour while the board falls into the gap.</summary>
    Steps ChargeOneByOne(int[] arrayRef, GamePiece tapped, int slotNum, PowerPiece kind, List<GamePiece> charged)
    {
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        playSound();
        aa = tapped.position;
        if (tapped.IsOnBoard)
        {
            RemoveUnfired(tapped.master, 0);
        }

        foreach (var cell in CellsOf(slotNum).Where(cell => cell.piece != tapped))
        {
            BeamIfUncovered(cell);
            yield return Delay.Seconds(0.05f);

            // Another piece may have fallen into the cell meanwhile.
            if (HasColour(cell, slotNum) && !IsFrozen(cell))
            {
                charged.Add(Charge(cell, kind, gm.iBoard(arrayRef)));
            }

            yield return Delay.Frame;
        }
    }

    Steps Pel_ColorChange(int[] arrayRef, Board origin, int slotNum, bool visuals)
    {
        aa = gm.iBoard(arrayRef).position;
        if (visuals)
        {
            Play(InGameSounds.MatchFive);
        }

        StartSteps(ChangeColorInTime(origin, RecolourStepSeconds));
        origin.isActive = true;
        yield return Delay.Seconds(RecolourStepSeconds);
        foreach (var cell in CellsOf(slotNum))
        {
            var beam = FivepowerAnim!.Create(position: aa);
            beam.MoveTo(cell.position, RecolourStepSeconds);
            yield return Delay.Seconds(RecolourStepSeconds);
            StartSteps(ChangeColorInTime(cell, 0.1f));
            SpreadCream(gm.iBoard(arrayRef), cell);
            beam.Destroy();
        }
    }

    /// <summary>Dresses the piece anew: repainting its pooled object would give a later piece the wrong picture.</summary>
    Steps ChangeColorInTime(Board cell, float delay)
    {
        yield return Delay.Seconds(delay);
        if (cell.pd is { isSpecial: false } kind)
        {
            cell.piece!.resetMe(kind, ExtraPack.ColorPowerNumber);
        }

        yield return Delay.Seconds(3);
        cell.isActive = true;
    }
}
