namespace Brevika.Game.Economy;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>
/// The older receiver of completed coin-pack purchases. It grants without any check, and <see cref="Purchaser"/> already pays
/// for the same packs, so nothing may be bound to it.
/// </summary>
public static class inappmanager
{
    public static void unlockcoinpack1() => AddPack(0);

    public static void unlockcoinpack2() => AddPack(1);

    public static void unlockcoinpack3() => AddPack(2);

    public static void unlockcoinpack4() => AddPack(3);

    public static void unlockcoinpack5() => AddPack(4);

    public static void unlockcoinpack6() => AddPack(5);

    static void AddPack(int product) => AdManager.Instance?.addcoins(Purchaser.Products[product].Coins);
}
