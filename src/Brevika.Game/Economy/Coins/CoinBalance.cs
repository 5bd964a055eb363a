namespace Brevika.Game.Economy;

/// <summary>Keeps its label on the coin balance, for a page that stays open while coins arrive.</summary>
public sealed class CoinBalance : Component
{
    int? shown;

    protected override void OnFrame()
    {
        int balance = Host.Store.GetInt(StoreManager.KEY_COINS);
        if (balance != shown)
        {
            shown = balance;
            Owner.Get<Label>().Text = $"{balance}";
        }
    }
}
