namespace Brevika.Game.Presentation;

/// <summary>Sets off a firework every two seconds, somewhere across the screen. The four effects must end by themselves.</summary>
public sealed class EffectInstance : Component
{
    const int Reach = 10;

    Vector3[] posi = [];

    public required Template[] Effects { get; init; }

    /// <summary>The seconds between two bursts.</summary>
    public float effectsPlayCount { get; private set; } = 0.3f;

    protected override void OnStart()
    {
        posi = [.. Effects.Select(effect => effect.Sample.LocalPosition)];
        effectsPlayCount = 2;
        StartSteps(Bursts);
    }

    Steps Bursts()
    {
        while (true)
        {
            int pick = Chance.Between(0, Effects.Length);
            Effects[pick].Create(position: posi[pick].WithX(Chance.Between(-Reach, Reach))).Active = true;
            yield return Delay.Seconds(effectsPlayCount);
        }
    }
}
