namespace Brevika.Game.Presentation;

/// <summary>What the full-screen pages share: a fading backdrop, holding the map still, and closing by the back key.</summary>
public abstract class PageTween : Component
{
    protected const float QuickSeconds = 0.25f;

    /// <summary>The backdrop, with a sprite and a <see cref="MoveUIBase"/>.</summary>
    public required SceneObject BG_Black { get; init; }

    protected void Open()
    {
        LevelsController.Instance?.IsPopupOpened = true;
        MoveIn();
        StopSteps(HideBackdrop);
        BG_Black.Get<Sprite>().Enabled = true;
        BG_Black.Get<MoveUIBase>().CallStart();
        BackButton.Register(Owner, Close);
    }

    /// <summary>Does nothing unless the page is on top, so that a popup over it keeps its place on the back-key stack.</summary>
    protected void Close()
    {
        if (BackButton.CurrentPopup != Owner)
        {
            return;
        }

        LevelsController.Instance?.IsPopupOpened = false;
        MoveOut();
        StartSteps(HideBackdrop);
        BG_Black.Get<MoveUIBase>().Reverse();
        BackButton.Unregister(Owner, Close);
    }

    protected abstract void MoveIn();

    protected abstract void MoveOut();

    /// <summary>Flies a panel to its place while it grows.</summary>
    protected static void FlyIn(SceneObject panel, Axes place)
    {
        panel.MoveLocalTo(place, QuickSeconds, Ease.OutBack).After(0.1f);
        panel.ScaleTo(1, QuickSeconds, Ease.InOutSine).After(0.1f);
    }

    protected static void FlyOut(SceneObject panel, Axes place)
    {
        panel.StopTweens();
        panel.MoveLocalTo(place, QuickSeconds, Ease.InOutSine);
        panel.ScaleTo(0, QuickSeconds, Ease.InOutSine);
    }

    Steps HideBackdrop()
    {
        yield return Delay.Seconds(QuickSeconds);
        BG_Black.Get<Sprite>().Enabled = false;
    }
}
