namespace Brevika.Game.Economy;

/// <summary>A popup about one booster, whose icon floats above its stand.</summary>
public abstract class BoosterShowcase : ShopPopup
{
    const float FloatHeight = 4;

    /// <summary>The icons, by the index that the popup is opened with.</summary>
    public required Picture[] BoosterSprites { get; init; }

    /// <summary>It floats about local y 0, so it needs a holder of its own.</summary>
    public required Sprite BoosterIcon { get; init; }

    public required Label BoosterTitle { get; init; }

    /// <summary>Grows the icon from nothing with a swing, and lets it float.</summary>
    protected void SpringIcon()
    {
        BoosterIcon.Owner.ScaleFrom(0, 0.5f, Ease.OutBack);
        BoosterIcon.Owner.RotateFrom(-40, 0.7f, Ease.OutElastic);
        FloatIcon();
    }

    protected void FloatIcon() => BoosterIcon.Owner.MoveLocalTo(Axes.Y(FloatHeight), 1, Ease.Linear).PingPong();

    protected override void StopButtons()
    {
        base.StopButtons();
        Tweens.Settle(BoosterIcon.Owner, Vector3.One);
        BoosterIcon.Owner.At(0, 0).Angle = 0;
    }
}
