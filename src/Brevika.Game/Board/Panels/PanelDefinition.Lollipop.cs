namespace Brevika.Game.Boards;

// The lollipop booster used on an obstacle.
public abstract partial class PanelDefinition
{
    const int LollipopStock = 0;
    const float SmashSeconds = 1;

    /// <summary>Where the lollipop last came down on a panel of this kind.</summary>
    public Vector3 pannelposi;

    public virtual void onPanelClicked(BoardPanel bp)
    {
        if (Extrapack_btns.selectedPowerIs != StoreManager.LOLYPOP || !PieceTracker.TakesTouches || PieceTracker.IsBoosterSpent)
        {
            return;
        }

        // While this flag is set a kind only says whether a splash would hurt it.
        Log.Info(" damage done  _____________");
        LolipopAnim.LolyPopInActive = true;
        bool canSmash = (bp.topPnd ?? bp.pnd).splashDamage(bp, bp.topPnd is not null);
        LolipopAnim.LolyPopInActive = false;
        if (!canSmash)
        {
            return;
        }

        Log.Info(Extrapack_btns.selectedPowerIs + " damage done  ?");
        if (ExtraPack.powerPacks[LollipopStock] >= 1)
        {
            SpendLollipop();
            pannelposi = bp.master.position;
            StartSteps(PanelForceApply(bp));
            CallAfter(0, lollyPopAnim);
        }
    }

    /// <summary>The splash that lands when the lollipop has swung.</summary>
    public Steps PanelForceApply(BoardPanel bp)
    {
        yield return Delay.Seconds(SmashSeconds);
        if (bp.splashDamage())
        {
            // A thawed piece may complete a line where it stands.
            bp.master.isActive = true;
        }

        ZIDRelay.Unsettle();
    }

    public void lollyPopAnim() => PieceTracker.ShowHammer(pannelposi, scale: 1)?.ScaleTo(2, seconds: 0.5f);

    static void SpendLollipop()
    {
        ExtraPack.powerPacks[LollipopStock]--;
        StoreManager.saveBoosterArray(ExtraPack.powerPacks);
        ListenerClass.sendEventTypeOf(K4KEvents.POWERUP_BUY_STATUS, StoreManager.LOLYPOP);
        ExtraPack.mee?.updatePowerpackText(LollipopStock);
        Extrapack_btns.selectedPowerIs = "None";
        Extrapack_btns.clearSelections();
        BoosterStrip.obj?.HiLightDownToNorm();
    }
}
