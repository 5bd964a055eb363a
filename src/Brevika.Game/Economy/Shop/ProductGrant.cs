namespace Brevika.Game.Economy;

/// <summary>A row of the product table: what a product is called and costs, and what its buyer receives.</summary>
/// <param name="UnlimitedHours">Hours of unlimited lives, which come with a full set of lives; 0 for none.</param>
public sealed record ProductGrant(Product Product, int Coins, int UnlimitedHours = 0);
