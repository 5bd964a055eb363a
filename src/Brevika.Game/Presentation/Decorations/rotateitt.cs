namespace Brevika.Game.Presentation;

/// <summary>Turns its object by a fixed step each frame.</summary>
public sealed class @rotateitt : Component
{
    public float RotateVal { get; init; } = -2;

    /// <summary>Half of such objects, by chance, turn the other way.</summary>
    public bool IsRandom { get; init; }

    public int randomNo { get; private set; }

    protected override void OnStart() => randomNo = Chance.Between(0, 2);

    protected override void OnFrame() => Owner.Angle += IsRandom && randomNo == 1 ? -RotateVal : RotateVal;
}
