namespace Brevika.Platform.Services;

/// <summary>A shop that charges nothing: a purchase succeeds when the player confirms it. "purchases.enabled": false closes it.</summary>
/// <param name="catalogue">What is on sale.</param>
/// <param name="ask">Shows the confirmation and calls back with the player's answer.</param>
public sealed class LocalPurchases(IReadOnlyList<Product> catalogue, Action<Product, Action<bool>> ask) : IPurchases
{
    static bool IsOpen => Host.Settings.GetBool("purchases.enabled", true);

    public void Connect()
    {
        foreach (var product in catalogue)
        {
            if (IsOpen)
            {
                Host.Store.SetString(product.Id, product.Price);
            }
            else
            {
                Host.Store.Delete(product.Id);
            }
        }
    }

    public void Buy(string productId, Action<string> succeeded)
    {
        if (!IsOpen || catalogue.FirstOrDefault(entry => entry.Id == productId) is not { } product)
        {
            Log.Info($"\"{productId}\" is not on sale.");
            return;
        }

        bool isAnswered = false;
        ask(product, confirmed =>
        {
            if (confirmed && !isAnswered)
            {
                Host.Post(() => succeeded(productId));
            }

            isAnswered = true;
        });
    }
}
