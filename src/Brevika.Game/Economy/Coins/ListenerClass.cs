/*
 * Routes each event name, together with the type of its payload, to a static handler that runs
 * before the send returns. The handlers take no new values from the event except a booster key:
 * they read the coin balance and the counts where these are kept, so a sender must update those
 * first. Only the coin and power-up events touch labels; the other four just write a log line.
 */
namespace Brevika.Game.Economy;

/// <summary>The economy's event bus: it lets the code that changes coins or boosters refresh the displays without knowing them.</summary>
public sealed class ListenerClass : Component
{
    /// <summary>The object of the listener that woke last.</summary>
    public static SceneObject? mygobj { get => field.OrNull(); private set; }

    /// <summary>Delivers one of <see cref="K4KEvents"/> at once. Without a listener the event is lost.</summary>
    public static void sendEventTypeOf(string eventtype, object? paramsExtra = null)
    {
        // Only the presence of a listener matters here, as the handlers are static and never use
        // the object.
        if (mygobj == null)
        {
            return;
        }

        switch (eventtype, paramsExtra)
        {
            case (K4KEvents.COINS_UPDATED, _):
                coinsupdatedfun();
                break;
            // The payload must be a bool: null or another type matches no case, and the event is
            // dropped without a log.
            case (K4KEvents.MOVES_BUY_STATUS, bool status):
                movesbuystatusfun(status);
                break;
            case (K4KEvents.TIME_BUY_STATUS, bool status):
                timebuystatusfun(status);
                break;
            case (K4KEvents.LIFE_BUY_STATUS, bool status):
                lifebuystatusfun(status);
                break;
            case (K4KEvents.BOOSTER_BUY_STATUS, bool status):
                boosterbuystatusfun(status);
                break;
            case (K4KEvents.POWERUP_BUY_STATUS, string key):
                powerupbuystatusfun(key);
                break;
        }
    }

    protected override void OnWake()
    {
        Owner.Persistent = true;
        mygobj = Owner;
    }

    static void coinsupdatedfun()
    {
        Stage.Find("totalcoins")?.Find<Label>()?.Text = $"{Host.Store.GetInt(StoreManager.KEY_COINS)}";
        Store.Instance?.UpdateCoinsText();
    }

    static void movesbuystatusfun(bool status) => Report(K4KEvents.MOVES_BUY_STATUS, status);

    static void timebuystatusfun(bool status) => Report(K4KEvents.TIME_BUY_STATUS, status);

    static void lifebuystatusfun(bool status) => Report(K4KEvents.LIFE_BUY_STATUS, status);

    static void boosterbuystatusfun(bool status) => Report(K4KEvents.BOOSTER_BUY_STATUS, status);

    static void powerupbuystatusfun(string product_Id)
    {
        if (Stage.Find("BoosterPanel") == null)
        {
            Log.Info("No Booster Panel in the Scene..");
        }
        else if (Array.IndexOf(StoreManager.SlotKeys, product_Id) is >= 0 and var slot)
        {
            // The key gives the index shared by labels and counts: "chocoplus_pwr" is slot 4, so a
            // pack of 3 bought at count 0 shows "3" there.
            ExtraPack.mee?.specialPacks_txt[slot].Text = $"{ExtraPack.powerPacks[slot]}";
        }
    }

    static void Report(string name, bool status) => Log.Info($"***K4KEvent Fired {name} ={status}");
}
