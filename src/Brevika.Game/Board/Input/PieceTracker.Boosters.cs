namespace Brevika.Game.Boards;

// A press with a booster armed. Its timers run on the board, because the pressed piece is usually gone before they end.
public sealed partial class PieceTracker
{
    /// <summary>From the press to the booster's action, and again from there to its disarming.</summary>
    const float BoosterDelaySeconds = 0.5f;

    /// <summary>The board on which a booster is in use. Naming the board makes the state end with the scene.</summary>
    static GameManager? boosterBoard;

    static bool boosterHasActed;

    /// <summary>The boosters in the order of the stock.</summary>
    enum Stock
    {
        Popper,
        ColourCake,
        RowRocket,
        ColumnRocket,
        Cutters,
        FreeSwitch,
        FlavourBomb,
        ColourChanger,
    }

    /// <summary>The armed booster has been spent and is about to be disarmed.</summary>
    public static bool IsBoosterSpent => IsBoosterInUse && boosterHasActed;

    static bool IsBoosterInUse => ReferenceEquals(boosterBoard, gm);

    static (Stock Slot, bool IsEnabled)? ArmedBooster => Extrapack_btns.selectedPowerIs switch
    {
        StoreManager.LOLYPOP => (Stock.Popper, BoosterStrip.LolyPopEnabled),
        StoreManager.MAGICBALL => (Stock.ColourCake, BoosterStrip.MagicStickEnabled),
        StoreManager.ROCKET_H => (Stock.RowRocket, BoosterStrip.RocketHEnabled),
        StoreManager.ROCKET_V => (Stock.ColumnRocket, BoosterStrip.RocketVEnabled),
        StoreManager.CHOCO_PLUS_PWR => (Stock.Cutters, BoosterStrip.ChacoPlusEnabled),
        StoreManager.FREESWITCH => (Stock.FreeSwitch, BoosterStrip.FreeSwitchEnabled),
        StoreManager.CHOCOGRID => (Stock.FlavourBomb, BoosterStrip.ChacoGridEnabled),
        StoreManager.COLORCHANGER => (Stock.ColourChanger, BoosterStrip.ColorChangerEnabled),
        _ => null,
    };

    static void commonCodeForPowerUps() => gm.commonCodeForPowerUps();

    /// <summary>
    /// Applies a booster to the pressed piece, wherever it is by now, unless it is gone or the player has thought better of
    /// it.
    /// </summary>
    static void makedelay(Stock booster, GamePiece piece)
    {
        boosterBoard = null;
        if (ArmedBooster?.Slot != booster || !piece.IsOnBoard || piece.markedForDestroy || !gm.IsInPlay)
        {
            return;
        }

        if (booster is Stock.ColourCake or Stock.Cutters or Stock.FlavourBomb && piece.pd is BlockerPiece or TreasurePiece)
        {
            Decline(piece);
            return;
        }

        switch (booster)
        {
            case Stock.Popper:
                UsePopper(piece);
                break;
            case Stock.ColourCake:
                UseColourCake(piece);
                break;
            case Stock.RowRocket or Stock.ColumnRocket:
                UseRocket(piece, booster);
                break;
            case Stock.Cutters:
                UseCutters(piece);
                break;
            case Stock.FlavourBomb:
                gm.StartSteps(ApplyChocPower(piece));
                DisarmSoon();
                break;
            case Stock.ColourChanger:
                UseColourChanger(piece);
                break;
        }
    }

    /// <summary>Neither uses the booster up. A treasure puts it away; after a blocker the player may aim again.</summary>
    static void Decline(GamePiece piece)
    {
        if (piece.pd is TreasurePiece)
        {
            commonCodeForPowerUps();
            DisarmSoon();
        }
    }

    static void makedelay_power()
    {
        boosterBoard = null;
        Extrapack_btns.selectedPowerIs = "None";
        ZIDRelay.Unsettle();
    }

    static void DisarmSoon()
    {
        (boosterBoard, boosterHasActed) = (gm, true);
        gm.CallAfter(BoosterDelaySeconds, makedelay_power);
    }

    static void Spend(Stock booster)
    {
        ExtraPack.powerPacks[(int)booster]--;
        StoreManager.saveBoosterArray(ExtraPack.powerPacks);
        commonCodeForPowerUps();
    }

    static void Finish(Stock booster)
    {
        Spend(booster);
        DisarmSoon();
    }

    void PressWithBooster()
    {
        if (IsBoosterInUse)
        {
            return;
        }

        if (ArmedBooster is not (var booster, IsEnabled: true))
        {
            // The bar cannot put away a booster that it does not offer, and it would block every drag.
            Extrapack_btns.selectedPowerIs = "None";
            StartDrag();
        }
        else if (ExtraPack.powerPacks[(int)booster] > 0 && gm.iBoard(arrayRef).piece is { } piece)
        {
            if (booster == Stock.FreeSwitch)
            {
                UseFreeSwitch();
            }
            else
            {
                (boosterBoard, boosterHasActed) = (gm, false);
                gm.CallAfter(BoosterDelaySeconds, () => makedelay(booster, piece));
            }
        }
    }

    /// <summary>The swap itself takes it from the stock.</summary>
    void UseFreeSwitch()
    {
        AchievementCounters.Raise(Achievement.FreeSwitch);
        ExtraPack.Switchfreely = true;
        StartDrag();
        ExtraPack.mee?.updatePowerpackText((int)Stock.FreeSwitch);
        gm.CallAfter(BoosterDelaySeconds, makedelay_power);
    }
}
