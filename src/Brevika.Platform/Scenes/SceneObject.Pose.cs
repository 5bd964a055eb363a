/*
 * Turns local position, rotation and scale into a cached world matrix for the plane, with depth
 * kept beside it because a Matrix3x2 has no z. Setters store local values and mark the branch
 * stale; reading Matrix recomputes on demand, parent first. World setters convert through the
 * parent. Matrix must be read before depth or depthScale, since only that refreshes them.
 */
namespace Brevika.Platform.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Vector3 localRotation;
    Vector3 localScale = Vector3.One;
    Matrix3x2 matrix;
    float depth;
    float depthScale;
    bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetPose(ref localPosition, value);
    }

    /// <summary>Degrees about each axis, read back in [0, 360). About z it turns anticlockwise; about x or y it reads as a flip.</summary>
    public Vector3 LocalRotation
    {
        get => localRotation;
        set => SetPose(ref localRotation, new(Wrap(value.X), Wrap(value.Y), Wrap(value.Z)));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetPose(ref localScale, value);
    }

    /// <summary>The world position. Smaller z is in front.</summary>
    public Vector3 Position
    {
        // Arguments are evaluated left to right, so Matrix has refreshed depth by the time it is
        // read.
        get => new(Matrix.Translation, depth);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 Rotation
    {
        // Angles add up axis by axis without wrapping: a local 20 under a parent at 350 reads 370.
        get => Parent is null ? localRotation : Parent.Rotation + localRotation;
        set => LocalRotation = value - (Parent?.Rotation ?? Vector3.Zero);
    }

    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public float X { get => Position.X; set => Position = Position.WithX(value); }
    public float Y { get => Position.Y; set => Position = Position.WithY(value); }
    public float Z { get => Position.Z; set => Position = Position.WithZ(value); }
    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition.WithX(value); }
    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition.WithY(value); }
    public float LocalZ { get => localPosition.Z; set => LocalPosition = localPosition.WithZ(value); }

    /// <summary>The local turn about z.</summary>
    public float Angle { get => localRotation.Z; set => LocalRotation = localRotation.WithZ(value); }

    /// <summary>From local to world coordinates, in the plane.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (poseIsStale)
            {
                ComputePose();
            }

            return matrix;
        }
    }

    /// <summary>Scales x and y alike and leaves depths as they are.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new(scale, scale, localScale.Z);
        return this;
    }

    /// <summary>Sets the local position.</summary>
    public SceneObject At(float x, float y, float? z = null)
    {
        LocalPosition = new(x, y, z ?? localPosition.Z);
        return this;
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), Matrix), depth + local.Z * depthScale);

    /// <summary>A world point in this object's coordinates. A collapsed axis counts as unscaled.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        // Undoes ComputePose in reverse, outermost ancestor first: position, flip, turn, scale. At
        // position (10, 0), angle 90 and scale 2, world (10, 4) gives offset (0, 4), unturned (4,
        // 0), local (2, 0).
        var offset = (Parent?.ToLocal(world) ?? world) - localPosition;
        offset = Divide(offset, new(Flip, 1));
        var unturned = Vector2.Transform(offset.XY(), Matrix3x2.CreateRotation(-float.DegreesToRadians(localRotation.Z)));
        return Divide(new(unturned, offset.Z), localScale);
    }

    /// <summary>
    /// A turn about y squeezes x by its cosine, and one about x squeezes y: 180 gives -1, a mirror
    /// image, and 90 gives 0.
    /// </summary>
    Vector2 Flip => new(float.CosPi(localRotation.Y / 180), float.CosPi(localRotation.X / 180));

    /// <summary>
    /// The remainder keeps the sign of its left side, hence the added 360: -90 becomes 270.
    /// </summary>
    static float Wrap(float degrees) => degrees is >= 0 and < 360 ? degrees : (degrees % 360 + 360) % 360;

    static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / new Vector3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);

    void SetPose(ref Vector3 part, Vector3 value)
    {
        part = value;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        // A stale object has only stale descendants, because computing a child computes its parent
        // first, so the walk can stop here.
        if (poseIsStale)
        {
            return;
        }

        poseIsStale = true;
        foreach (var child in ChildList)
        {
            child.InvalidatePose();
        }
    }

    void ComputePose()
    {
        // The left factor acts first: scale, turn, flip, then the parent's matrix.
        matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localRotation != Vector3.Zero)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation.Z)) * Matrix3x2.CreateScale(Flip);
        }

        // Set after the turn and flip so that they do not move the object's own origin.
        matrix.Translation = localPosition.XY();
        (depth, depthScale) = (localPosition.Z, localScale.Z);
        if (Parent is not null)
        {
            // Reading Parent.Matrix also refreshes the parent's depth fields used next. Local z 2
            // under a parent with depth 5 and depthScale 3 gives 11.
            matrix *= Parent.Matrix;
            (depth, depthScale) = (Parent.depth + depth * Parent.depthScale, Parent.depthScale * depthScale);
        }

        poseIsStale = false;
    }
}
