namespace Brevika.Game.Economy;

/// <summary>The description of a sale.</summary>
public sealed record saleInappVo(string productID = "", string message = "", int coins = 0, Picture? image = null);
