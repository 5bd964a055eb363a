/*
 * Prepares the state that other scenes rely on, in two stages. Waking publishes the instance,
 * makes its object persistent, sets the file paths and reads the promotions; starting fills in
 * missing saved values, counts the run and loads the pictures for those promotions. The static
 * events let any code announce a change without knowing who listens.
 */
namespace Brevika.Game.Shell;

/// <summary>The application's hub: first-run values, file paths and the events that concern every scene.</summary>
public sealed partial class GameConfigs2015 : Component
{
    public const string OpenCountKey = "gameOpenCount";

    static readonly (string Key, int Value)[] FirstRunValues =
    [
        (GameEnums.Distance, 0),
        (GameEnums.Coins, 10),
        (GameEnums.Keys, 3),
        (GameEnums.missionsUnlocked, 1),
        (GameEnums.IsDiscountShown, 1),
    ];

    public delegate void UpdateXML();

    public delegate void CoinsUpdate();

    /// <summary>Asks for the level file to be read again.</summary>
    public static event UpdateXML? UpdateXMLEvent;

    public static event UpdateXML? CheckSkipLevelEvent;
    public static event CoinsUpdate? CoinsUpdateEvent;

    public static GameConfigs2015? mee { get => field.OrNull(); private set; }

    /// <summary>True only in the first run on a device.</summary>
    public static bool isNewUser { get; private set; } = true;

    public static int TotalLevels { get; set; }

    /// <summary>Setting it, to either value, raises <see cref="UpdateXMLEvent"/>.</summary>
    public static bool ShouldUpdateXML
    {
        // The assigned value is ignored, so assigning false also asks for a reread.
        set => UpdateXMLEvent?.Invoke();
    }

    public static void SetSkipLevel() => CheckSkipLevelEvent?.Invoke();

    public void updateCoinsEvent() => CoinsUpdateEvent?.Invoke();

    protected override void OnWake()
    {
        mee = this;
        Owner.Persistent = true;
        // Must be read before the next line writes the key, or no run would ever count as the
        // first.
        isNewUser = !Host.Store.Has("newuser");
        Host.Store.SetString("newuser", "false");
        StoreManager.APP_PERSISTENT_PATH = Host.DataFile("chocodata.xml");
        StoreManager.PROFILEPIC_PERSISTENT_PATH = Host.DataFile("friendImage.jpg");
        Log.Info($"APP_PERSISTENT_PATH={StoreManager.APP_PERSISTENT_PATH}");
        ReadPromotions();
    }

    protected override void OnStart()
    {
        UnlimitedLives.Check();
        // Only absent keys are filled: a player who has spent down to 0 coins keeps 0 and is not
        // given 10 again.
        foreach (var (key, value) in FirstRunValues.Where(first => !Host.Store.Has(first.Key)))
        {
            Host.Store.SetInt(key, value);
        }

        // An absent count should read as 0 here, making the first run 1.
        Host.Store.SetInt(OpenCountKey, Host.Store.GetInt(OpenCountKey) + 1);
        LoadPromotionPictures();
    }
}
