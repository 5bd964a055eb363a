namespace Brevika.Game.Shell;

/// <summary>A popup that springs up in place, silently, and lets the map behind it be.</summary>
public abstract class SpringPopup : Popup
{
    protected override PopupStyle Style => new()
    {
        Rest = (0, 15),
        OutSeconds = 0.5f,
        OutEase = Ease.OutExpo,
        DeactiveAfter = 0.8f,
        ButtonsAfter = 0,
        ButtonGap = 0,
        PulseAfter = 0.2f,
        Sounds = false,
        HoldsMap = false,
    };

    protected override void SlideIn() => Owner.At(Style.Rest.X, Style.Rest.Y).Scaled(1).ScaleFrom((0.9f, 1.1f), 1, Ease.OutElastic);
}
