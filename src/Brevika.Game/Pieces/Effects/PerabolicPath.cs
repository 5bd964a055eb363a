namespace Brevika.Game.Pieces;

/// <summary>Flies an object to a target, straight or along a curve, and parks it out of sight when it arrives.</summary>
public static class PerabolicPath
{
    const float ShrinkSeconds = 0.3f;
    const float StartDepth = -15;
    const float NearDepth = -20;
    const float EndDepth = -1;
    const float Swing = 2;
    const float Bow = 3;

    /// <summary>From where the object stands. A curved flight also takes it to the target's scale as it arrives.</summary>
    public static void FollowTarget(
        SceneObject obj, MovePath path, Vector3 target, float time, Vector3 scale, SceneObject? parent, bool isSpecialFive, bool isHelp)
    {
        if (path == MovePath.Linear)
        {
            obj.MoveTo(target, time).Then(() => Park(obj));
        }
        else if (path == MovePath.Perabolic)
        {
            obj.ScaleTo(scale.XY(), ShrinkSeconds).After(time - ShrinkSeconds);
            int leftToRight = Chance.Between(0, 2);
            var points = isSpecialFive
                ? Path(obj.Position, target, leftToRight, length: 0, ChangeZ: true)
                : Path(obj.Position, target, leftToRight, ChangeZ: true);
            obj.Position = points[0];
            obj.MoveAlong(points, time, isSpecialFive ? Ease.OutExpo : Ease.Linear).Then(() => Park(obj, isSpecialFive && isHelp));
        }
    }

    /// <summary>At an even pace. The points of a curved flight are local positions.</summary>
    public static void FollowTarget(SceneObject obj, MovePath path, Vector3 start, Vector3 target, float time)
    {
        if (path == MovePath.Linear)
        {
            obj.MoveTo(target, time, Ease.Linear).Then(() => Park(obj));
        }
        else if (path == MovePath.Perabolic)
        {
            obj.LocalPosition = start;
            var points = Path(start, target, leftToRight: 0, length: 0, ChangeZ: false);
            obj.MoveAlong(points, time, Ease.Linear, local: true).Then(() => Park(obj));
        }
    }

    /// <summary>At an even pace, and with <paramref name="Zchange"/> in front of the board.</summary>
    public static void FollowTarget(
        SceneObject obj, MovePath path, Vector3 start, Vector3 target, float time, bool scaleChange, bool Zchange)
    {
        if (path == MovePath.Linear)
        {
            obj.MoveTo(Zchange ? target.WithZ(NearDepth) : target, time, Ease.Linear).Then(() => Park(obj));
        }
        else if (path == MovePath.Perabolic)
        {
            var points = Path(start, target, Zchange);
            obj.Position = points[0];
            obj.MoveAlong(points, time, Ease.Linear).Then(() => Park(obj));
        }
    }

    /// <summary>Swings out to one side on leaving and comes in from the other.</summary>
    public static Vector3[] Path(Vector3 start, Vector3 target, int leftToRight, bool ChangeZ)
    {
        (start, target) = Lifted(start, target, ChangeZ, StartDepth);
        float side = leftToRight == 1 ? Swing : -Swing;
        return [start, Between(start, target, start.X + side, 0.25f), Between(start, target, target.X - side, 0.75f), target];
    }

    /// <summary>Bows towards the target's side.</summary>
    public static Vector3[] Path(Vector3 start, Vector3 target, int leftToRight, float length, bool ChangeZ)
    {
        (start, target) = Lifted(start, target, ChangeZ, StartDepth);
        return [start, Between(start, target, start.X + (start.X > target.X ? -Bow : Bow), 0.5f), target];
    }

    /// <summary>Bows to the right.</summary>
    public static Vector3[] Path(Vector3 start, Vector3 target, bool ChangeZ)
    {
        (start, target) = Lifted(start, target, ChangeZ, NearDepth);
        return [start, Between(start, target, start.X + Bow, ChangeZ ? 0.25f : 0.5f), target];
    }

    public static Vector3[] PathUpDown(Vector3 start, Vector3 target) =>
        [start, new(start.X + (target.X - start.X) / 1.5f, start.Y + 6, (start.Z + target.Z) / 2), target];

    static (Vector3, Vector3) Lifted(Vector3 start, Vector3 target, bool lift, float depth) =>
        lift ? (start.WithZ(depth), target.WithZ(EndDepth)) : (start, target);

    static Vector3 Between(Vector3 start, Vector3 target, float x, float share) =>
        new(x, float.Lerp(start.Y, target.Y, share), MathF.Min(start.Z, target.Z));

    static void Park(SceneObject obj, bool onHelpScreen = false)
    {
        if (onHelpScreen)
        {
            HelpManager.Instance?.EndTweeen(obj);
        }
        else
        {
            GameManager.mee?.EndTweeen(obj);
        }
    }
}
