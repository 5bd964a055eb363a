/*
 * Keeps the local player's name, ID, picture, match counts and rank in Host.Store and shares them
 * through one persistent component. Name and ID are made up at random when they are read while the
 * store has none, so a plain read may write. MyRank and MyName are copies from the last GetRank
 * and GetName, and ResetValues clears them without touching the store.
 */
namespace Brevika.Game.Social;

/// <summary>The player's local profile, and the state of a two-player match.</summary>
public sealed partial class MemoryGui : Component
{
    public const string PLAYER_NAME = "PlayerName";
    public const string PLAYER_ID = "PlayerID";
    public const string PLAYER_PROFILEPIC_INDEX = "PlayerProfilePicIndex";
    public const string XP = "xp";
    public const string RANK = "rank";
    public const string PLAYED = "playedgames";
    public const string WON = "wongames";
    public const int MAX_RANK = 10;
    public const int RANK_UP_LEVELS = 20;

    const int ShownNameLength = 6;

    static MemoryGui? _instance;

    public static MemoryGui? Instance => Stage.Instance(ref _instance);

    public int MyRank { get; private set; }

    /// <summary>The name as last read, cut to its shown length.</summary>
    public string? MyName { get; private set; }

    public int Played
    {
        get => Host.Store.GetInt(PLAYED);
        set => Host.Store.SetInt(PLAYED, value);
    }

    public int Won
    {
        get => Host.Store.GetInt(WON);
        set => Host.Store.SetInt(WON, value);
    }

    public int CurrentPlayerProfilePicIndex
    {
        get => Host.Store.GetInt(PLAYER_PROFILEPIC_INDEX);
        set => Host.Store.SetInt(PLAYER_PROFILEPIC_INDEX, value);
    }

    /// <summary>Reads cut to its shown length; an empty name is not stored.</summary>
    public string CurrentPlayerName
    {
        get => GetName();
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                Host.Store.SetString(PLAYER_NAME, value);
            }
        }
    }

    public string CurrentPlayerID
    {
        get
        {
            // Only the first read generates an ID; later reads find the stored one and return it
            // unchanged.
            if (Host.Store.GetString(PLAYER_ID) == "")
            {
                Host.Store.SetString(PLAYER_ID, $"{Chance.Between(10, 100)}-{Chance.Between(111, 1000)}");
            }

            return Host.Store.GetString(PLAYER_ID);
        }
    }

    public int GetRank() => MyRank = Host.Store.GetInt(RANK, 1);

    public string GetName()
    {
        if (Host.Store.GetString(PLAYER_NAME) == "")
        {
            // Goes through the setter so that the made-up name is stored and the next read finds
            // the same one.
            CurrentPlayerName = $"Chef{Chance.Between(1, 100)}";
        }

        // The store keeps the full name; only the copy handed out is cut.
        return MyName = Util.Cut(Host.Store.GetString(PLAYER_NAME), ShownNameLength);
    }

    /// <summary>Adds one point, whatever positive amount is named.</summary>
    public void RankUp(int xp)
    {
        if (xp < 1)
        {
            return;
        }

        // With 19 points stored, the next one makes 20: the count returns to 0 and the rank rises.
        int points = Host.Store.GetInt(XP) + 1;
        Host.Store.SetInt(XP, points < RANK_UP_LEVELS ? points : 0);
        if (points >= RANK_UP_LEVELS)
        {
            // The cap is applied before the one is added: rank 4 gives 5, rank 9 gives 10, and
            // rank 10 is lowered to 9 and so stays at 10.
            Host.Store.SetInt(RANK, Math.Min(Host.Store.GetInt(RANK, 1), MAX_RANK - 1) + 1);
        }
    }

    protected override void OnWake()
    {
        Owner.Persistent = true;
        if (AppId == "")
        {
            Log.Warning("You must enter your AppId from the Dashboard in the component: Scripts, MemoryGui, AppId before you can use this demo.");
        }
    }
}
