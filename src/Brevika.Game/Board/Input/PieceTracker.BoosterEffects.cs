/*
 * Carries out the armed booster on the pressed piece. makedelay calls one of the Use methods half
 * a second after the press, or starts ApplyChocPower as steps. The Use methods act on the piece's
 * cell and end in Finish, which takes one from the stock, saves it and schedules the disarming; a
 * return before Finish costs nothing and leaves the booster armed. ApplyChocPower calls only
 * Spend, since makedelay arranges its disarming. Later work is timed on the board, and such a
 * callback must check again whether its piece is still there.
 */
namespace Brevika.Game.Boards;

// What each booster does to the piece that it is used on.
public sealed partial class PieceTracker
{
    /// <summary>How long the popper's hammer takes to come down.</summary>
    const float HammerSeconds = 1;

    /// <summary>Holds the popper's hammer over a piece or an obstacle. It strikes and puts itself away.</summary>
    internal static SceneObject? ShowHammer(Vector3 at, float scale)
    {
        // Null when there is no bar or no hammer on it. Callers have to allow for that, as the
        // hammer is only for show.
        if (BoosterStrip.obj?.lolipopanim is not { } hammer)
        {
            return null;
        }

        // One hammer serves every call, so scale, rotation and position are set afresh; otherwise
        // it would start with the tilt that the last swing left.
        hammer.Active = true;
        hammer.LocalScale = new(scale);
        hammer.LocalRotation = Vector3.Zero;
        hammer.Position = at + new Vector3(0, -2, -5);
        hammer.Children[0].Get<AnimFalse>().showHammerEffect();
        return hammer;
    }

    static void UsePopper(GamePiece piece)
    {
        AchievementCounters.Raise(Achievement.Popper);
        SwingHammer(piece.position);
        if (piece.pd is TreasurePiece)
        {
            CollectTreasure(piece);
        }
        else
        {
            // The piece goes when the hammer's second is over, yet Finish below runs at once, so
            // the stock drops before the piece does.
            gm.destroyInTime(piece.master, HammerSeconds, piece.pd!.scorePerCube, waitToDestroy: true);
        }

        Finish(Stock.Popper);
    }

    static void SwingHammer(Vector3 at)
    {
        var hammer = ShowHammer(at, scale: 100);
        // The second turn waits 0.15 s for the first to end, so the swing is over after 0.15 +
        // 0.35 = 0.5 s, within HammerSeconds.
        hammer?.RotateTo(Axes.X(340), 0.15f, Ease.Linear);
        hammer?.RotateTo(Axes.X(30), 0.35f, Ease.InBack).After(0.15f);
    }

    static void CollectTreasure(GamePiece treasure)
    {
        var goals = ZIDUtils.wc;
        // In a multiplayer game a move received from the opponent counts for the opponent, not for
        // the player.
        if (MainMenu.IsMultiPlayer && GameManager.GotMoveFromOpponent)
        {
            goals.opponentTreasuresCollected++;
        }
        else
        {
            goals.treasuresCollected++;
        }

        goals.treasureList.Remove(treasure);

        // It has been counted, so it must not be popped again or swapped while the hammer falls.
        treasure.Tracker?.Enabled = false;
        gm.CallAfter(HammerSeconds, () => AfterLollyPopAnim(treasure));
        gm.StartSteps(goals.CollectTreasureWithLollypop(treasure));
    }

    /// <summary>
    /// Runs when the hammer is down. The treasure may have left the board by then, and
    /// forceDestroyBox may itself remove it, hence a check before each step. Unsettle follows in
    /// either case.
    /// </summary>
    static void AfterLollyPopAnim(GamePiece treasure)
    {
        if (treasure.IsOnBoard)
        {
            treasure.master.forceDestroyBox();
        }

        // A popper armed again in the meantime makes the cell spare its piece.
        if (treasure.IsOnBoard)
        {
            treasure.destroy(false);
        }

        ZIDRelay.Unsettle();
    }

    static void UseColourCake(GamePiece piece)
    {
        var (cell, colours) = (piece.master, SpecialFive.mee);
        // A lock refuses the booster before anything is counted or spent. makedelay has already
        // cleared boosterBoard, so the next press can aim again.
        if (cell.panel.pnd is LockedPanel)
        {
            return;
        }

        AchievementCounters.Raise(Achievement.ColourCake);
        // The tag picks the effect: a row piece passes direction 0, a column piece 1. A piece
        // without a tag, or with one not listed, gets the default.
        switch (piece.thisPiece?.Tag)
        {
            case PieceTags.Row:
                colours.specialfive_pel(cell.arrayRef, cell, piece.slotNum, 0.5f, true, direction: 0);
                break;
            case PieceTags.Column:
                colours.specialfive_pel(cell.arrayRef, cell, piece.slotNum, 0.5f, true, direction: 1);
                break;
            case PieceTags.Bomb:
                colours.specialfive_pel_bomb(cell.arrayRef, cell, piece.slotNum, 0.5f, true);
                break;
            case PieceTags.Character:
                cell.forceDestroyBox();
                break;
            case PieceTags.Colour:
                colours.BlastFullBoard(cell.arrayRef);
                break;
            default:
                colours.specialfive_powerup(cell.arrayRef, cell, piece.slotNum, 0.5f, true);
                break;
        }

        cell.panelHit();
        Finish(Stock.ColourCake);
    }

    /// <summary>A treasure is spared: destroying it would not count it, and the level could no longer be won.</summary>
    static void UseRocket(GamePiece piece, Stock rocket)
    {
        var cell = piece.master;
        bool alongRow = rocket == Stock.RowRocket;
        inpowerupmode = true;
        if (piece.pd is not (SpecialFive or TreasurePiece) && !(alongRow && piece.pd is BombPiece))
        {
            cell.forceDestroyBox();
            Extrapack_btns.powerOnpanel = "None";
        }

        // Reads the cell again, after the clearing above. A row rocket on a bomb skipped that
        // clearing, so the bomb is still here: it goes off with radius 1, and then the row is
        // swept.
        if (cell.pd is BombPiece bomb)
        {
            bomb.doBombPower(cell.arrayRef, 1);
        }

        // A column rocket sweeps the column whatever it hits. A row rocket does so only if the
        // cell holds a vertical piece, and then sweeps the row as well.
        if (!alongRow || cell.pd is VerticalPiece)
        {
            VerticalPiece.mee.doVerticalPower(cell.arrayRef);
        }

        if (alongRow || cell.pd is HorizontalPiece)
        {
            HorizontalPiece.mee.doHorizontalPower(cell.arrayRef);
        }

        // The mode outlasts this method by a second, so code that runs meanwhile still sees
        // inpowerupmode set.
        gm.CallAfter(1, stoppowerMode);
        Finish(rocket);
    }

    static void stoppowerMode() => inpowerupmode = false;

    static void UseCutters(GamePiece piece)
    {
        var cell = piece.master;
        gm.animScript.CrissCrossAnimation(piece.position);
        AchievementCounters.Raise(Achievement.Cutters);
        // Blockers and treasures don't get here, because makedelay declines them for this booster.
        switch (piece.pd)
        {
            case SpecialFive colours:
                colours.specialfive_pel(cell.arrayRef, cell, gm.ranType(cell.X), 0.5f, true, direction: 2);
                Extrapack_btns.powerOnpanel = "None";
                break;
            case BombPiece bomb:
                bomb.VerticleBomb(cell.arrayRef, cell.arrayRef);
                bomb.HorizontalBomb(cell.arrayRef, cell.arrayRef);
                cell.forceDestroyBox();
                break;
            default:
                cell.forceDestroyBox();
                Extrapack_btns.powerOnpanel = "None";
                break;
        }

        // Tests what the cell holds now, not the pressed piece. An empty cell passes too, since
        // null is neither kind.
        if (cell.pd is not (SpecialFive or BombPiece))
        {
            HorizontalPiece.mee.doHorizontalPower(cell.arrayRef);
            VerticalPiece.mee.doVerticalPower(cell.arrayRef);
        }

        Finish(Stock.Cutters);
    }

    /// <summary>The flavour bomb. It costs nothing if its piece is cleared while it rocks.</summary>
    static Steps ApplyChocPower(GamePiece piece)
    {
        // Kept apart from the cell read after the wait: the piece may have moved by then, and the
        // delay flag must be cleared on the cell where it was set.
        var held = piece.master;
        ChacoGridAnim.Instance?.PlayAnim(piece.position.X, piece.position.Y, piece.position.Z);
        held.isBeingDelayed = true;
        yield return Delay.Seconds(BoosterDelaySeconds);
        held.isBeingDelayed = false;
        if (!piece.IsOnBoard)
        {
            commonCodeForPowerUps();
            yield break;
        }

        AchievementCounters.Raise(Achievement.FlavourBomb);
        var (cell, bombs) = (piece.master, BombPiece.mee);
        switch (piece.pd)
        {
            case LinePiece:
                bombs.HorizontalBomb(cell.arrayRef, cell.arrayRef);
                bombs.VerticleBomb(cell.arrayRef, cell.arrayRef);
                cell.forceDestroyBox();
                break;
            case SpecialFive:
                bombs.PelBombFive(cell.arrayRef, cell.arrayRef);
                cell.forceDestroyBox();
                break;
            default:
                // A bomb doubles the radius from 1 to 2. It is worked out before the piece is
                // destroyed.
                int radius = piece.pd is BombPiece ? 2 : 1;
                cell.forceDestroyBox();
                bombs.doBombPower(cell.arrayRef, radius);
                break;
        }

        Spend(Stock.FlavourBomb);
    }

    /// <summary>The bar offers a new colour a while after every try, also one that a lock or ice refused.</summary>
    static void UseColourChanger(GamePiece piece)
    {
        var cell = piece.master;
        // Started before the refusal below, so that a refused try also brings the new colour,
        // three seconds later.
        gm.CallAfter(3, changecolor);
        if (cell.panel.pnd is LockedPanel or FrostPanel)
        {
            return;
        }

        SpecialFive.mee.colorChange_pelkor(cell.arrayRef, cell, piece.slotNum, 2, true);
        cell.panelHit();
        Finish(Stock.ColourChanger);
    }

    static void changecolor() => ExtraPack.mee?.colorbomb();
}
