namespace Brevika.Game.Social;

/// <summary>Ticks or clears every friend of the open tab.</summary>
public sealed class SelectAllFriends : Component
{
    /// <summary>Whether to tick, and whether it is for the tab of all friends.</summary>
    public static event Action<bool, bool>? SelectFriendsEvent;

    public static SelectAllFriends? mee { get => field.OrNull(); private set; }

    /// <summary>For each tab, whether all its friends are ticked.</summary>
    public bool[] ActiveTwoTabs { get; } = [false, false];

    /// <summary>Optional looks of its own sprite: all ticked, and not.</summary>
    public Picture[] SelectDeselectTextures { get; init; } = [];

    public Label? SelectAllText { get; init; }

    public Toggle? toggle => Owner.Find<Toggle>();

    public void Click()
    {
        int tab = FBMainMenu.ActiveFriendsList;
        ActiveTwoTabs[tab] = !ActiveTwoTabs[tab];
        ShowState(tab);
        if (SelectFriendsEvent is null)
        {
            Log.Info("No Events are there");
        }

        SelectFriendsEvent?.Invoke(ActiveTwoTabs[tab], tab == 0);
    }

    /// <summary>Back to nothing ticked, as the tiles are when the popup opens.</summary>
    public void Reset()
    {
        Array.Clear(ActiveTwoTabs);
        ShowState(0);
    }

    protected override void OnStart() => mee = this;

    protected override void OnEnabled() => TabSelector.SetBoundsEvent += HandleSetBoundsEvent;

    protected override void OnDisabled() => TabSelector.SetBoundsEvent -= HandleSetBoundsEvent;

    protected override void OnTap()
    {
        if (Owner.Find<Control>() is null)
        {
            Log.Info("Selecting all");
            Click();
        }
    }

    void HandleSetBoundsEvent(int i, Vector2 BoundsInY)
    {
        // Tiles with toggles clear themselves when their tab comes back, so the flag must not outlive them.
        ActiveTwoTabs[i] &= toggle is null;
        ShowState(i);
    }

    void ShowState(int tab)
    {
        bool all = ActiveTwoTabs[tab];
        SelectAllText?.Text = all ? "Deselect All" : "Select All";
        toggle?.SetSilently(all);
        if (SelectDeselectTextures.Length > 0)
        {
            Owner.Get<Sprite>().Picture = SelectDeselectTextures[all ? 0 : 1];
        }
    }
}
