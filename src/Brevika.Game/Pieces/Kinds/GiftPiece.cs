namespace Brevika.Game.Pieces;

/// <summary>Pays coins when it is destroyed. On a level that the player has already passed it is a plain piece instead.</summary>
public sealed class GiftPiece : InertPiece
{
    const int Coins = 50;

    public override void onPieceCreated(GamePiece gp)
    {
        int level = DorvLevelParserXML.currentLevel;
        if (level < Host.Store.GetInt(StoreManager.levelsUnlockedStr) || Host.Store.GetInt($"LFC{level}") != 0)
        {
            gp.resetMe(gm.PlainKind, Chance.Between(0, gm.NumOfActiveType));
        }
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Gift);
        gm.animScript.doAnim(animType.GIFT, gp.master.arrayRef, -1);
        StoreManager.AddCoins(Coins, false, 0);
    }
}
