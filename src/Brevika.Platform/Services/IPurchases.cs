namespace Brevika.Platform.Services;

/// <summary>Sells the game's products.</summary>
public interface IPurchases
{
    /// <summary>Keeps each product's price text in the store, under the product's identifier.</summary>
    void Connect();

    /// <summary>Runs one purchase. Calls back once, in a later frame, when it succeeds; never when it is cancelled or fails.</summary>
    void Buy(string productId, Action<string> succeeded);
}
