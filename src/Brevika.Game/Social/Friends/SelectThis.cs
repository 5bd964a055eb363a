/*
 * Keeps a tile's IsSelected and the hub's list of chosen ids in step. Taps, toggle clicks, the
 * hub's SelectFriendEvent and the select-all event all end in Choose, the one place that changes
 * both.
 */
namespace Brevika.Game.Social;

/// <summary>The tick of a friend's tile. With a toggle beside it, it follows that; without one, it flips when tapped.</summary>
public sealed class SelectThis : Component
{
    Toggle? SelectToggle;

    public required GetImage ParentDetails { get; init; }
    public required SceneObject Tick { get; init; }

    /// <summary>
    /// Needs a toggle on the object; without one, OnTap does the work.
    /// </summary>
    public void SelectOnClick() => Choose(SelectToggle!.IsOn);

    protected override void OnWake() => SelectToggle = Owner.Find<Toggle>();

    protected override void OnEnabled()
    {
        SelectToggle?.IsOn = false;
        FBMainMenu.SelectFriendEvent += SelectFriendEventHandler;
        SelectAllFriends.SelectFriendsEvent += SelectFriendsEventHandler;
    }

    protected override void OnDisabled()
    {
        FBMainMenu.SelectFriendEvent -= SelectFriendEventHandler;
        SelectAllFriends.SelectFriendsEvent -= SelectFriendsEventHandler;
    }

    protected override void OnTap()
    {
        if (SelectToggle is null)
        {
            Choose(!ParentDetails.IsSelected);
            // Read after Choose, which has just flipped the state.
            Tick.Active = ParentDetails.IsSelected;
        }
    }

    void SelectFriendEventHandler(bool isSelect)
    {
        SelectToggle?.SetSilently(isSelect);
        Choose(isSelect);
    }

    void SelectFriendsEventHandler(bool isSelect, bool isAppliedForAll)
    {
        // A friend who plays has a tile in each tab, so select-all must reach only the tiles of
        // its own tab.
        if (ParentDetails.IsExistedInAll == isAppliedForAll)
        {
            SelectFriendEventHandler(isSelect);
        }
    }

    void Choose(bool selected)
    {
        var chosen = ParentDetails.IsExistedInAll ? FBMainMenu.InvitionIds : FBMainMenu.AskLifeIds;
        ParentDetails.IsSelected = selected;
        if (!selected)
        {
            // Removing an absent id does nothing, and the check below prevents duplicates, so
            // repeating a choice is harmless.
            chosen.Remove(ParentDetails.ID);
        }
        else if (!chosen.Contains(ParentDetails.ID))
        {
            chosen.Add(ParentDetails.ID);
        }
    }
}
