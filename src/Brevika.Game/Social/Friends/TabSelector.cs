/*
 * Switches tabs by two separate paths. Click, for buttons, hands over to the hub, which sets the
 * active index and shows the list. OnPress, for tabs with ScrollAreas, does that work itself: it
 * hides the areas, records the new index, shows the chosen area, then computes its bounds and
 * announces them. Both do nothing when the tab is already open, which IsOpen reads from the hub's
 * static index.
 */
namespace Brevika.Game.Social;

/// <summary>A tab of the friends or the requests popup. As a button it switches scroll lists; on its own, areas dragged by <see cref="Scroll"/>.</summary>
public sealed class TabSelector : Component
{
    const int RowsInView = 5;
    const float RowHeight = 1.5f;
    const int TilesInView = 12;
    const float HeightPerTile = 0.5f;

    Vector3 localScale;

    /// <summary>The tab that has opened, and the lowest and highest y of its area.</summary>
    public static event Action<int, Vector2>? SetBoundsEvent;

    public SceneObject[] ScrollAreas { get; init; } = [];
    public int CurrentArea { get; init; }
    public bool IsRequestsPopup { get; init; }
    public Vector2 BoundsInY { get; set; }

    /// <summary>Optional looks of its own sprite: open, and not.</summary>
    public Picture[] Looks { get; init; } = [];

    bool IsOpen => (IsRequestsPopup ? FBMainMenu.ActiveRequestsList : FBMainMenu.ActiveFriendsList) == CurrentArea;

    public void Click()
    {
        if (!IsOpen)
        {
            InterfaceSounds.Click();
            (IsRequestsPopup ? (Action)OpenedRequestsPopup : OpenedLivesPopup)();
        }
    }

    protected override void OnStart() => localScale = Owner.LocalScale;

    protected override void OnFrame()
    {
        if (Looks.Length > 0)
        {
            // Checked every frame because the hub also changes the open tab, for instance back to
            // 0 when the friends popup opens.
            Owner.Get<Sprite>().Picture = Looks[IsOpen ? 0 : 1];
        }
    }

    protected override void OnPress()
    {
        if (IsOpen || ScrollAreas.Length == 0)
        {
            return;
        }

        DeactiveAll();
        StartSteps(ClickEffect());
        if (IsRequestsPopup)
        {
            FBMainMenu.ActiveRequestsList = CurrentArea;
            LivesHandler.SetTexture();
        }
        else
        {
            FBMainMenu.ActiveFriendsList = CurrentArea;
        }

        ScrollAreas[CurrentArea].Active = true;
        CalculateBounds();
        // Raised last, since Scroll takes over the area and the bounds just computed.
        SetBoundsEvent?.Invoke(CurrentArea, BoundsInY);
    }

    void OpenedLivesPopup()
    {
        FBMainMenu.Instance?.ShowFriendsTab(CurrentArea);
        // SelectAllFriends uses only the index, to show the state of the newly opened tab.
        SetBoundsEvent?.Invoke(CurrentArea, Vector2.Zero);
    }

    void OpenedRequestsPopup() => FBMainMenu.Instance?.ShowRequestsTab(CurrentArea);

    /// <summary>
    /// Also returns each area to the origin, so a reopened tab starts unscrolled.
    /// </summary>
    void DeactiveAll() => Array.ForEach(ScrollAreas, static area => area.At(0, 0, 0).Active = false);

    void CalculateBounds()
    {
        var area = ScrollAreas[CurrentArea];
        float reach = IsRequestsPopup
            ? (area.AllBelow<Request>().Count - RowsInView) * RowHeight
            : (area.AllBelow<GetImage>().Count - TilesInView) * HeightPerTile;
        // Eight requests give (8 - 5) * 1.5 = 4.5, and 14 tiles give (14 - 12) * 0.5 = 1. Content
        // that fits gives 0, not a negative bound; X keeps its value.
        BoundsInY = BoundsInY with { Y = MathF.Max(0, reach) };
    }

    Steps ClickEffect()
    {
        // Scales from the size stored at start, so overlapping presses cannot shrink the tab
        // further.
        Owner.LocalScale = localScale * 0.9f;
        yield return Delay.Seconds(0.25f);
        Owner.LocalScale = localScale;
    }
}
