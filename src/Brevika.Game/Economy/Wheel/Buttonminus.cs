namespace Brevika.Game.Economy;

/// <summary>Lowers the bet on the wheel.</summary>
public sealed class Buttonminus : Component
{
    protected override void OnPress() => Spinit.StepBet(-1);
}
