namespace Brevika.Platform.Services;

/// <summary>A shop that charges nothing: a purchase succeeds when the player confirms it. "purchases.enabled": false closes it.</summary>
/// <param name="catalogue">What is on sale.</param>
/// <param name="ask">Shows the confirmation and calls back with the player's answer.</param>
public sealed class LocalPurchases(IReadOnlyList<Product> catalogue, Action<Product, Action<bool>> ask) : IPurchases
{
    /// <summary>What this shop reads of settings.json, for the game's table of every setting it reads.</summary>
    public static IReadOnlyList<SettingKey> SettingsRead { get; } = [SettingKey.TrueOrFalse(EnabledSetting)];

    const string EnabledSetting = "purchases.enabled";

    static bool IsOpen => Host.Settings.GetBool(EnabledSetting, true);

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
