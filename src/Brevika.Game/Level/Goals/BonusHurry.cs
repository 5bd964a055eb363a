namespace Brevika.Game.Level;

/// <summary>Speeds the game up more and more while it exists. At the normal pace a big bonus would keep the player waiting for minutes.</summary>
public sealed class BonusHurry : Component
{
    const float GainPerSecond = 0.25f;
    const float Fastest = 4;

    protected override void OnFrame() => Clock.Speed = MathF.Min(Fastest, Clock.Speed + GainPerSecond / Engine.StepsPerSecond);

    protected override void OnDisabled() => Clock.Speed = 1;
}
