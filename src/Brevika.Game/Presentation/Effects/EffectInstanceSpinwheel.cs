namespace Brevika.Game.Presentation;

/// <summary>Fires a volley of four effects, drawn from its first three, each time it is shown.</summary>
public sealed class EffectInstanceSpinwheel : Component
{
    public required Template[] Effects { get; init; }

    /// <summary>The bursts still to come.</summary>
    public int Num { get; private set; } = 4;

    protected override void OnEnabled()
    {
        Num = 4;
        StartSteps(Volley);
    }

    Steps Volley()
    {
        while (Num > 0)
        {
            // Beside this object, so that the view that shows it shows the effect too.
            Effects[Chance.Between(0, 3)].Create(Owner.Parent).Active = true;
            Num--;
            yield return Delay.Seconds(0.5f);
        }
    }
}
