namespace Brevika.Game.Map;

/// <summary>Turns swipes into movements of the theme carousel.</summary>
public sealed class LevelsControl : Component
{
    Vector2 previousPosition;

    /// <summary>The carousel's progress for each pixel of a swipe.</summary>
    public required float Multiplier { get; init; }

    static LevelsContainer Carousel => LevelsContainer.Instance!;

    public void HandleTouchInput()
    {
        if (Pointer.WentDown)
        {
            previousPosition = Pointer.Position;
        }
        else if (Pointer.WentUp)
        {
            Carousel.MoveToNearest();
        }
        else if (Pointer.IsDown && Pointer.Position != previousPosition)
        {
            MoveLevelsHolder(previousPosition, Pointer.Position);
            previousPosition = Pointer.Position;
        }
    }

    /// <summary>The mouse and a finger are one pointer, so this is the same as a touch.</summary>
    public void HandleMouseInput() => HandleTouchInput();

    public void MoveLevelsHolder(Vector2 prevPosition, Vector2 currentPosition)
    {
        float moved = (currentPosition.X - prevPosition.X) * Multiplier;
        if ((moved > 0 && Carousel.CurrentIndex == 0) || (moved < 0 && Carousel.CurrentIndex == Carousel.LevelsHolders.Count - 1))
        {
            return;
        }

        Carousel.Progress = Math.Clamp(Carousel.Progress - moved, 0, 1);
        Carousel.CheckIndices();
    }

    // Settling also centres the progress; from 0 the first touch would count as a whole swipe back.
    protected override void OnStart() => Carousel.setTween();

    protected override void OnFrame()
    {
        bool isCovered = LevelsController.Instance?.IsPopupOpened == true || FBMainMenu.IsFBPopupOpened;
        if (isCovered || !Carousel.IsSettled || LevelsController.IsNextClicked)
        {
            return;
        }

        if (Carousel.RestrictTouch)
        {
            Carousel.RestrictTouch = Pointer.IsDown;
        }
        else
        {
            HandleTouchInput();
        }
    }
}
