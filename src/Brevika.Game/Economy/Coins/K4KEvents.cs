namespace Brevika.Game.Economy;

/// <summary>The events of the economy. Each is named after its handler on <see cref="ListenerClass"/>.</summary>
public static class K4KEvents
{
    public const string COINS_UPDATED = "coinsupdatedfun";
    public const string MOVES_BUY_STATUS = "movesbuystatusfun";
    public const string LIFE_BUY_STATUS = "lifebuystatusfun";
    public const string TIME_BUY_STATUS = "timebuystatusfun";
    public const string BOOSTER_BUY_STATUS = "boosterbuystatusfun";

    /// <summary>Carries the key of the in-level booster whose count has changed.</summary>
    public const string POWERUP_BUY_STATUS = "powerupbuystatusfun";
}
