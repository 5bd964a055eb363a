namespace Brevika.Game.Presentation;

/// <summary>The mouse of a climbing level, who shows how many chefs are still to be caught.</summary>
public sealed class ClimbingHatCharacter : StandingCharacter
{
    const float PulseScale = 1.25f;

    public enum Expressions
    {
        Happy,
        Sad,
        Normal,
    }

    public required SceneObject CharPivot { get; init; }

    public required Sprite Hat { get; init; }

    /// <summary>The goal's icon and count, with an <see cref="Order"/>.</summary>
    public required SceneObject ElementObj { get; init; }

    /// <summary>The hat that he started with.</summary>
    public Picture? currentHarSprite { get; private set; }

    public void EnableCustomer() => Breathe(CharPivot);

    /// <summary>Puts his hat back on, pulses the goal and ticks it at 0.</summary>
    public Steps updateText()
    {
        yield return Delay.Seconds(1);
        Hat.Picture = currentHarSprite;
        Order.Pulse(ElementObj, PulseScale, WinningConditions.obj?.imageLocalScale ?? ElementObj.LocalScale);
        ElementObj.Get<Order>().TickIfDone(this);
    }

    public void Deactivate() => Owner.Active = false;

    protected override void OnStart()
    {
        EnableCustomer();
        StartSteps(EyeBlinking);
        currentHarSprite = Hat.Picture;
    }
}
