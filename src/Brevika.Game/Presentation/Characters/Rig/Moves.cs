/*
 * Builds the poses and timed key lists that a figure turns into clips. Poses derive from Rest or
 * from one another through with-expressions, and moves string them together with To, Repeat, Hold
 * and Then, where the seconds given count for each pose and not for the whole call. Members are
 * computed anew on each read, so nothing is shared between callers and a definition may use one
 * further down. A changed base pose such as Crouched or Cheering therefore alters the moves and
 * poses built on it.
 */
namespace Brevika.Game.Presentation;

/// <summary>The cast's repertoire. Each move ends as it began, so any of them can loop.</summary>
public static class Moves
{
    /// <summary>
    /// Must be new() and not default, which would skip the initializers and give a stretch of 0.
    /// Clips turn parts by their difference from this pose, so Breath's shoulder of 29 becomes a
    /// turn of 5 from 24.
    /// </summary>
    public static Pose Rest => new();

    /// <summary>
    /// Two steps of 1.3 seconds, 2.6 in all; the first is long enough to earn the blink.
    /// </summary>
    public static Move Idle => Start.To(1.3f, Breath, Rest);

    /// <summary>A livelier idle: rocks from side to side with hands on hips.</summary>
    public static Move Sway => Move.From(Rocked).Repeat(2, 0.9f, Rocked.Mirrored(), Rocked);

    /// <summary>
    /// The hold of 0.75 seconds is the only step to reach the blink threshold of 0.7, so shortening
    /// it below that loses the blink.
    /// </summary>
    public static Move LookAround => Start.To(0.35f, Peering).Hold(0.75f).To(0.45f, Peering.Mirrored()).Hold(0.6f).To(0.35f, Rest);

    public static Move Wave => Start.To(0.25f, Waving).Repeat(3, 0.2f, Waving with { RightArm = (88, 4) }, Waving).To(0.3f, Rest);

    public static Move Clap => Start.To(0.2f, HandsApart).Repeat(4, 0.14f, HandsTogether, HandsApart).To(0.25f, Rest);

    /// <summary>Points up and to the right, where the board is.</summary>
    public static Move Point => Start.To(0.3f, Pointing)
        .Repeat(3, 0.25f, Pointing with { RightArm = (100, 30), Lift = 0 }, Pointing).To(0.3f, Rest);

    /// <summary>
    /// The last call takes 0.4 seconds for each of its two poses, so the move lasts 0.4 + 0.9 + 0.8
    /// = 2.1 seconds.
    /// </summary>
    public static Move Think => Start.To(0.4f, Thinking).To(0.9f, Thinking with { Tilt = -4, Glance = -8 }).To(0.4f, Thinking, Rest);

    public static Move Jump => Start.To(0.18f, Crouched).To(0.24f, Airborne, Crouched).To(0.2f, Rest);

    public static Move JumpAndClap => Start.To(0.18f, Crouched)
        .Repeat(3, 0.22f, HandsTogether.WithLegs(18, 8) with { Lift = 60, Stretch = 1.06f }, Crouched.WithArms(70, 20)).To(0.25f, Rest);

    public static Move Cheer => Start.To(0.2f, Cheering).Repeat(3, 0.18f, Cheering.WithArms(62, 95) with { Lift = 0 }, Cheering)
        .To(0.3f, Rest);

    public static Move Dance => Start.To(0.25f, Dancing)
        .Repeat(2, 0.2f, Crouched, Dancing.Mirrored(), Crouched, Dancing).To(0.3f, Rest);

    /// <summary>
    /// Then drops the first key of the move it adds, so the figure goes from Crouched straight into
    /// Dancing without standing at Rest between. The length is 1.22 + 2.15 + 1.75 = 5.12 seconds.
    /// </summary>
    public static Move Win => Start.To(0.18f, Crouched).Repeat(2, 0.26f, Airborne, Crouched).Then(Dance).Then(Wave);

    /// <summary>Slides backwards on flat feet, one hand on the hat.</summary>
    public static Move MoonWalk => Move.From(Gliding).Repeat(3, 0.25f, Gliding with
    {
        LeftLeg = (-14, 12),
        RightLeg = (-14, 0),
        Nod = 5,
        Tilt = -3,
        Ears = -6,
        RightArm = (20, -60),
    }, Gliding);

    /// <summary>Shakes the head with open hands.</summary>
    public static Move Shrug => Start.To(0.2f, Shrugging).Repeat(2, 0.17f, Shrugging.Mirrored(), Shrugging).To(0.3f, Rest);

    /// <summary>
    /// The steps of 1.1 seconds get no blink, because the sad face has its own eyes.
    /// </summary>
    public static Move Sulk => Move.From(Slumped).To(1.1f, Slumped with { Stretch = 0.99f, Nod = 4, Tilt = -4 }, Slumped);

    /// <summary>
    /// Has to be back at Slumped before Then, since Sulk's own opening Slumped key is skipped.
    /// </summary>
    public static Move Sob => Move.From(Slumped).To(0.35f, Sobbing)
        .Repeat(4, 0.16f, Sobbing.WithArms(-128, -34) with { Stretch = 0.99f, Tilt = -2 }, Sobbing).To(0.4f, Slumped).Then(Sulk);

    public static Move Listen => Start.To(0.35f, Listening).To(0.5f, Listening with { Ears = -6 }, Listening).To(0.35f, Rest);

    /// <summary>
    /// Alternating the laughing and happy faces makes the chewing; the happy face then stays on for
    /// one more step before the normal one returns.
    /// </summary>
    public static Move Eat => Start.To(0.25f, Biting).Repeat(3, 0.15f, Biting with { Mood = Mood.Happy, Nod = 7 }, Biting)
        .To(0.3f, Rest with { Mood = Mood.Happy }, Rest);

    public static Move Stomp => Start.Repeat(2, 0.2f, Stamping, Crouched, Stamping.Mirrored(), Crouched).To(0.25f, Rest);

    public static Move Bow => Start.To(0.45f, Bowing).Hold(0.5f).To(0.45f, Rest);

    public static Move Yawn => Start.To(0.6f, Cheering with { Lift = 0, Stretch = 1.07f, Mood = Mood.Oh })
        .To(0.6f, Cheering with { Lift = 0, Lean = 5, Stretch = 1.08f }).To(0.5f, Rest);

    public static Move Walk => Move.From(Stepping).To(0.16f, Passing, OtherFoot(Stepping), Passing, Stepping);

    /// <summary>
    /// Lasting squeezes Walk's 0.64 seconds into 0.36, so a step of 0.16 becomes 0.09. The lift is
    /// multiplied, which raises Passing from 10 to 22 and leaves the planted steps at 0.
    /// </summary>
    public static Move Run => Walk.Changed(pose => pose with { Lean = -9, Lift = pose.Lift * 2.2f, Mood = Mood.Laugh }).Lasting(0.36f);

    /// <summary>Walks with both hands held out for a tray.</summary>
    public static Move Carry => Walk.Changed(Holding);

    /// <summary>
    /// Holding overwrites the arms in each key, so of the breath only stretch, tilt and ears
    /// remain.
    /// </summary>
    public static Move HoldTray => Idle.Changed(Holding);

    /// <summary>One heave on a rope that leads off to the right.</summary>
    public static Move Pull => Move.From(Gripping).To(0.6f, Heaving).Hold(0.25f).To(0.55f, Gripping);

    public static Move RestOnRope => Move.From(Gripping with { Mood = Mood.Happy })
        .To(0.5f, Gripping with { Mood = Mood.Happy, Stretch = 1.03f, Tilt = 5 }, Gripping with { Mood = Mood.Happy });

    public static Move Throw => Start.To(0.5f, Rest with { Lean = 9, RightArm = (120, 70), Glance = 10 })
        .To(0.14f, Pointing with { Lean = -10, RightArm = (70, 0) }).Hold(0.6f).To(0.4f, Rest);

    /// <summary>
    /// Borrows Sobbing for its arms over the head, and must override the mood or the figure would
    /// duck with a sad face.
    /// </summary>
    public static Move Duck => Start.To(0.3f, Sobbing with { Stretch = 0.8f, Mood = Mood.Happy }).Hold(0.9f)
        .To(0.25f, Cheering, Rest);

    public static Pose Crouched => Rest.WithArms(40, -30) with { Stretch = 0.9f, Nod = 5, Ears = -8, Mood = Mood.Happy };

    public static Pose Cheering => Rest.WithArms(112, 22) with { Lift = 14, Stretch = 1.04f, Ears = 8, Mood = Mood.Happy };

    /// <summary>
    /// Equal leg values spread both legs outwards, as the left limbs hang under a mirrored parent.
    /// </summary>
    public static Pose Airborne => Cheering.WithLegs(22, 10) with { Lift = 70, Stretch = 1.07f, Ears = 12 };

    static Move Start => Move.From(Rest);

    static Pose Breath => Rest.WithArms(29, -16) with { Stretch = 1.02f, Tilt = 2, Ears = 4 };

    static Pose Rocked => Rest.WithArms(52, -100) with { Lean = 3, Tilt = 4, Glance = -3, Ears = 3 };

    static Pose Peering => Rest with { Glance = 14, Tilt = -5, Lean = -3, Ears = 6, RightArm = (120, 85) };

    static Pose Waving => Rest with { RightArm = (100, 52), Tilt = 6, Lean = 2, Ears = 6, Mood = Mood.Laugh };

    static Pose HandsApart => Rest.WithArms(34, -112) with { Tilt = 3, Mood = Mood.Happy };

    static Pose HandsTogether => Rest.WithArms(-12, -96) with { Stretch = 1.02f, Ears = 7, Mood = Mood.Happy };

    static Pose Pointing => Rest with
    {
        RightArm = (122, 0),
        LeftArm = (52, -100),
        Lift = 8,
        Lean = -3,
        Tilt = 9,
        Glance = 11,
        Mood = Mood.Laugh,
    };

    static Pose Thinking => Rest with { RightArm = (-30, -115), LeftArm = (52, -100), Tilt = 8, Glance = 8, Mood = Mood.Oh };

    /// <summary>
    /// Only the left leg is raised, so Mirrored gives the step on the other foot.
    /// </summary>
    static Pose Dancing => Cheering with { Shift = 16, Lean = -8, Tilt = -6, LeftArm = (52, -100), LeftLeg = (32, 10) };

    static Pose Gliding => Rest with
    {
        Lean = -6,
        Glance = 12,
        LeftArm = (130, 50),
        RightArm = (55, -30),
        LeftLeg = (22, 0),
        RightLeg = (18, 12),
        Mood = Mood.Laugh,
    };

    static Pose Shrugging => Rest.WithArms(48, 70) with { Glance = 11, Tilt = -4, Nod = 5, Ears = -10, Mood = Mood.Oh };

    static Pose Slumped => Rest.WithArms(10, -18) with { Stretch = 0.96f, Nod = 10, Tilt = 5, Ears = -16, Mood = Mood.Sad };

    static Pose Sobbing => Slumped.WithArms(-140, -36) with { Tilt = 2 };

    static Pose Listening => Rest with { RightArm = (125, 45), Tilt = -9, Lean = -4, Glance = -7, Ears = 12 };

    static Pose Biting => Rest.WithArms(-50, -95) with { Ears = 6, Mood = Mood.Laugh };

    static Pose Stamping => Rest.WithArms(70, 60) with { Lean = 7, Lift = 8, RightLeg = (28, 22), Mood = Mood.Laugh };

    static Pose Bowing => Crouched with { Nod = 22, RightArm = (-10, -80), LeftArm = (80, 10), Tilt = 5 };

    static Pose Stepping => Rest with
    {
        Glance = 12,
        Tilt = 2,
        Ears = -4,
        LeftArm = (48, -20),
        RightArm = (45, 25),
        LeftLeg = (20, 0),
        RightLeg = (22, 5),
    };

    static Pose Passing => Rest with { Glance = 12, Lift = 10, Ears = 5 };

    /// <summary>
    /// Pull and RestOnRope both begin and end with these limbs, so one can follow the other without
    /// the hands leaving the rope.
    /// </summary>
    static Pose Gripping => Rest with { Glance = 12, LeftArm = (-50, -25), RightArm = (60, 22), RightLeg = (14, 0) };

    static Pose Heaving => Gripping with { Lean = 13, Tilt = 6, Stretch = 0.96f, Ears = -10, RightArm = (48, 22), Mood = Mood.Happy };

    /// <summary>
    /// Mirrored would not do here: it negates Glance, and the walker would look backwards on every
    /// other step. Glance and Ears carry over from the given step.
    /// </summary>
    static Pose OtherFoot(Pose step) =>
        step with { Tilt = -2, LeftArm = (0, -50), RightArm = (4, -40), LeftLeg = (-24, 8), RightLeg = (-22, 0) };

    /// <summary>
    /// Replaces the arms alone, so legs, lift and face still follow the move it is applied to.
    /// </summary>
    static Pose Holding(Pose pose) => pose with { LeftArm = (-35, -45), RightArm = (50, 40) };
}
