namespace Brevika.Game.Economy;

/// <summary>Raises the bet on the wheel.</summary>
public sealed class Buttonplus : Component
{
    protected override void OnPress() => Spinit.StepBet(1);
}
