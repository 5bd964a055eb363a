namespace Brevika.Game.Presentation;

/// <summary>One slot of an order board: an icon with a count, which becomes a tick.</summary>
public sealed class Order : Component
{
    const float PulseSeconds = 0.25f;

    public required Label OrderCount { get; init; }

    public required Sprite IconImage { get; init; }

    /// <summary>The colour that it stands for in a customer's order.</summary>
    public int SlotNumber { get; set; }

    /// <summary>The icon's scale at rest.</summary>
    public Vector3 IconScale { get; private set; } = Vector3.One;

    public required Sprite CountBg { get; init; }

    public required Picture TickMark { get; init; }

    public required Template ParticleEffect { get; init; }

    /// <summary>The picture of the plain piece of a colour.</summary>
    public static Picture? IconOf(int colour) => GameManager.mee!.pieceTypes[0].skin[colour].Sample.FindBelow<Sprite>()?.Picture;

    /// <summary>Takes an object from its resting scale to a peak and back.</summary>
    public static void Pulse(SceneObject target, float peak, Vector3 rest)
    {
        target.LocalScale = rest;
        target.ScaleTo(new Vector3(peak), PulseSeconds, Ease.Linear);
        target.ScaleTo(rest, PulseSeconds, Ease.Linear).After(PulseSeconds);
    }

    public void Show(Picture? icon, int count) => (IconImage.Picture, OrderCount.Text) = (icon, $"{count}");

    /// <summary>Runs the tick as a sequence of the character that holds the slot, if the count reads 0.</summary>
    public void TickIfDone(Component holder)
    {
        if (OrderCount.Text == "0")
        {
            holder.StartSteps(EnableTickMark);
        }
    }

    public Steps EnableTickMark()
    {
        CountBg.Picture = TickMark;
        OrderCount.Owner.Active = false;
        var effect = ParticleEffect.Create(CountBg.Owner).At(0, 0, 0);
        yield return Delay.Seconds(1);
        effect.Destroy();
    }

    protected override void OnStart() => IconScale = IconImage.Owner.LocalScale;
}
