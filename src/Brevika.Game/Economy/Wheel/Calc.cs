namespace Brevika.Game.Economy;

/// <summary>Tells which slice of the wheel stands under the pointer.</summary>
public sealed class Calc : Component
{
    /// <summary>Makes the pointer's own direction read 0.</summary>
    float adoffset;

    public static Calc? obj { get => field.OrNull(); private set; }

    /// <summary>A point on each slice's anticlockwise edge, turning with the wheel.</summary>
    public required SceneObject[] refpoints { get; init; }

    /// <summary>The multiplier of each slice.</summary>
    public required float[] refValues { get; init; }

    public required SceneObject centerpoint { get; init; }

    /// <summary>The fixed pointer.</summary>
    public required SceneObject Targetpoint { get; init; }

    public float getvalues() => refValues[getLeftIndex()];

    /// <summary>The first point anticlockwise from the pointer.</summary>
    public int getLeftIndex() => Enumerable.Range(0, refpoints.Length).Reverse().MinBy(i => (adoffset + AngleOf(refpoints[i])) % 360);

    protected override void OnStart()
    {
        obj = this;
        adoffset = 360 - AngleOf(Targetpoint);
    }

    float AngleOf(SceneObject point)
    {
        var toCentre = centerpoint.Position - point.Position;
        return float.RadiansToDegrees(MathF.Atan2(toCentre.Y, toCentre.X)) + (toCentre.Y < 0 ? 360 : 0);
    }
}
