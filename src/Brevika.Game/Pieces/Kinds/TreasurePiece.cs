namespace Brevika.Game.Pieces;

/// <summary>The strawberry, which the player brings down to the bottom. The goal controller collects it there.</summary>
public sealed class TreasurePiece : InertPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => ZIDUtils.wc.canSpawnTreasure(x) ? this : null;

    public override int skinToUseDuringSpawn(int x, int y) => ++ZIDUtils.wc.treasuresSpawned % skin.Length;

    public override void onPieceCreated(GamePiece gp) => ZIDUtils.wc.treasureList.Add(gp);

    public override void onPieceDestroyed(GamePiece gp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Treasure);
        gm.animScript.doAnim(animType.TREASURECOLLECTED, gp.master.arrayRef, -1);
        AchievementCounters.Raise(Achievement.Treasure);
    }
}
