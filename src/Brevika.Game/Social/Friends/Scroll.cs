/*
 * Moves one of several areas with the pointer, within bounds that arrive from TabSelector through
 * SetBoundsEvent; until the first event there is no area and dragging does nothing. OnFrame tracks
 * the drag, while the hub's ClosePopupEvent slides the popup away unless it is the requests popup.
 */
namespace Brevika.Game.Social;

/// <summary>The older way to scroll a social list: dragging an area that has a camera of its own.</summary>
public sealed class Scroll : Component
{
    /// <summary>The world y at which the older popups wait, off screen.</summary>
    public const float ParkingY = 30;

    SceneObject? ScrollArea;
    Vector2 BoundsInY;
    bool isDownInTouchArea;
    float tempY;

    public required Camera ScrollCamera { get; init; }
    public required SceneObject[] ScrollAreas { get; init; }
    public float ScrollSmoothFactor { get; init; } = 2;
    public bool IsRequestPopup { get; init; }

    protected override void OnStart() => Owner.Persistent = true;

    protected override void OnEnabled()
    {
        TabSelector.SetBoundsEvent += SetBoundsEventHandler;
        if (!IsRequestPopup)
        {
            FBMainMenu.ClosePopupEvent += ClosePopupEventHandler;
        }
    }

    protected override void OnDisabled()
    {
        TabSelector.SetBoundsEvent -= SetBoundsEventHandler;
        // Removing a handler that was never added does nothing, so the requests popup needs no
        // check here.
        FBMainMenu.ClosePopupEvent -= ClosePopupEventHandler;
    }

    protected override void OnFrame()
    {
        // Runs before the early return, so that releasing the pointer ends the drag; only a new
        // press on a "Scroll" object starts another.
        isDownInTouchArea &= Pointer.IsDown;
        if (ScrollArea == null || !Pointer.IsDown)
        {
            return;
        }

        float y = ScrollCamera.FromScreen(Pointer.Position).Y;
        if (Pointer.WentDown && Pointer.Pressed?.Tag == "Scroll")
        {
            (isDownInTouchArea, tempY) = (true, y);
        }

        if (isDownInTouchArea)
        {
            float diffY = (y - tempY) * ScrollSmoothFactor;
            tempY = y;
            // Moves half the way to the clamped target. From 0, with bounds 0 to 1.5 and factor 2,
            // a drag of 1 aims at 2, is clamped to 1.5 and lands on 0.75.
            ScrollArea.LocalY = float.Lerp(ScrollArea.LocalY, Math.Clamp(ScrollArea.LocalY + diffY, BoundsInY.X, BoundsInY.Y), 0.5f);
        }
    }

    void SetBoundsEventHandler(int current, Vector2 BoundsY) => (ScrollArea, BoundsInY) = (ScrollAreas[current], BoundsY);

    void ClosePopupEventHandler()
    {
        Log.Info("---- ClosePopupEventHandler--");
        FBMainMenu.IsFBPopupOpened = ScrollCamera.Owner.Active = false;
        Owner.MoveTo(Axes.Y(ParkingY), 0.5f);
    }
}
