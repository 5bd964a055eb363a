namespace Brevika.Game.Presentation;

/// <summary>
/// How a figure stands at one moment. Lengths are in the drawing's units and angles in degrees. Left and right are the
/// screen's, and a limb's positive angles swing it away from the body.
/// </summary>
public readonly record struct Pose()
{
    public float Shift { get; init; }

    public float Lift { get; init; }

    public float Lean { get; init; }

    /// <summary>Above 1 taller and thinner, below 1 squashed.</summary>
    public float Stretch { get; init; } = 1;

    public float Tilt { get; init; }

    /// <summary>How far the head sinks.</summary>
    public float Nod { get; init; }

    /// <summary>How far the features slide to the right, which reads as turning the head.</summary>
    public float Glance { get; init; }

    public (float Shoulder, float Elbow) LeftArm { get; init; } = (24, -14);

    public (float Shoulder, float Elbow) RightArm { get; init; } = (24, -14);

    public (float Swing, float Raise) LeftLeg { get; init; }

    public (float Swing, float Raise) RightLeg { get; init; }

    /// <summary>Ears and pigtails prick up; the tail follows.</summary>
    public float Ears { get; init; }

    public Mood Mood { get; init; }

    public Pose WithArms(float shoulder, float elbow) => this with { LeftArm = (shoulder, elbow), RightArm = (shoulder, elbow) };

    public Pose WithLegs(float swing, float raise) => this with { LeftLeg = (swing, raise), RightLeg = (swing, raise) };

    public Pose Mirrored() => this with
    {
        Shift = -Shift,
        Lean = -Lean,
        Tilt = -Tilt,
        Glance = -Glance,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };
}
