namespace Brevika.Game.Pieces;

/// <summary>A covered dish that leaves an obstacle behind when it is destroyed.</summary>
public sealed class SurprisePiece : InertPiece
{
    static readonly int[] Obstacles = [PanelKind.Ice, PanelKind.Rock, PanelKind.Shaded];

    public override void onPieceDestroyed(GamePiece gp)
    {
        AudioClipManager.Instance.Play(InGameSounds.SurpriseEnemy);
        gm.animScript.doAnim(animType.GLOBALDESTROY, gp.master.arrayRef, gp.slotNum);
        CreateAny(gp);
    }

    /// <summary>Acts only on a plain floor: a portal or a goal layer that it replaced would be lost to the level.</summary>
    public void CreateAny(GamePiece gp)
    {
        var cell = gp.master;
        if (cell.panel is { pnd: BasicPanel, topPnd: null })
        {
            gm.CreatePanelDynamic(cell.X, cell.Y, Chance.Pick(Obstacles), Chance.Between(2, 5), inTarget: false);
        }
    }
}
