namespace Brevika.Game.Presentation;

public sealed partial class Figure
{
    /// <summary>A pose that lasts at least this long gets a blink.</summary>
    const float BlinkAfter = 0.7f;
    const float BlinkFrameSeconds = 0.05f;

    /// <summary>A clip in which this figure performs a move once.</summary>
    public Clip Once(string name, Move move) => Perform(new Clip(name, move.Seconds), move);

    public Clip Looping(string name, Move move) => Perform(new Clip(name, move.Seconds, loops: true), move);

    /// <summary>Gives the figure an animator that repeats one move.</summary>
    public Figure Repeats(Move move)
    {
        Owner.Add(new Animator(Looping("Loop", move)));
        return this;
    }

    /// <summary>Sets the arms of a figure that has no animator.</summary>
    public Figure WithArms((float Shoulder, float Elbow) left, (float Shoulder, float Elbow) right)
    {
        (LeftArm.Angle, LeftHand.Angle) = left;
        (RightArm.Angle, RightHand.Angle) = right;
        return this;
    }

    /// <summary>Adds this figure's keys to a clip, which several figures may share.</summary>
    public Clip Perform(Clip clip, Move move)
    {
        var keys = move.Keys;
        Slide(Whole, pose => (pose.Shift, pose.Lift));
        Turn(Whole, pose => pose.Lean);
        Size(Whole, pose => (2 - pose.Stretch, pose.Stretch));
        Size(Shadow, pose => (1 - pose.Lift / 250, 1 - pose.Lift / 250));
        Slide(Head, pose => (0, -pose.Nod));
        Turn(Head, pose => pose.Tilt);
        Slide(features, pose => (pose.Glance, 0));
        Turn(LeftArm, pose => pose.LeftArm.Shoulder);
        Turn(LeftHand, pose => pose.LeftArm.Elbow);
        Turn(RightArm, pose => pose.RightArm.Shoulder);
        Turn(RightHand, pose => pose.RightArm.Elbow);
        Turn(LeftLeg, pose => pose.LeftLeg.Swing);
        Slide(LeftLeg, pose => (0, pose.LeftLeg.Raise));
        Turn(RightLeg, pose => pose.RightLeg.Swing);
        Slide(RightLeg, pose => (0, pose.RightLeg.Raise));
        foreach (var part in ears.Append(tail).OfType<SceneObject>())
        {
            Turn(part, pose => pose.Ears);
        }

        return ShowMoods(clip, keys);

        void Turn(SceneObject part, Func<Pose, float> angle) =>
            clip.Turn(part, [.. keys.Select(key => (key.Time, angle(key.Pose) - angle(Moves.Rest)))]);

        void Slide(SceneObject part, Func<Pose, (float X, float Y)> offset) =>
            clip.Move(part, [.. keys.Select(key => (key.Time, offset(key.Pose).X, offset(key.Pose).Y))]);

        void Size(SceneObject part, Func<Pose, (float X, float Y)> scale) =>
            clip.Scale(part, [.. keys.Select(key => (key.Time, scale(key.Pose).X, scale(key.Pose).Y))]);
    }

    /// <summary>The face changes half-way to each pose, and the eyes blink once in the first long one.</summary>
    Clip ShowMoods(Clip clip, IReadOnlyList<(float Time, Pose Pose)> keys)
    {
        var frames = BlinkFrames;
        List<(float, Picture?)> faces = [];
        List<(float, Picture?)> eyes = [];
        bool hasBlinked = false;
        float before = 0;
        foreach (var (time, pose) in keys)
        {
            float at = (before + time) / 2;
            bool showsEyes = pose.Mood < Mood.Happy;
            faces.Add((at, FaceOf(pose.Mood)));
            eyes.Add((at, showsEyes ? frames[0] : null));
            if (showsEyes && !hasBlinked && time - before >= BlinkAfter)
            {
                hasBlinked = true;
                eyes.AddRange(new[] { 1, 2, 1, 0 }.Select((frame, step) => (at + (step + 1) * BlinkFrameSeconds, (Picture?)frames[frame])));
            }

            before = time;
        }

        return clip.Show(Face, [.. faces]).Show(Eyes, [.. eyes]);
    }
}
