/*
 * Derives one shared factor from the screen's and the design's aspects on waking, and applies it
 * to the listed objects when the two differ. checkResolution picks the property, and the check
 * methods read it, pass it through Adapt and write it back. The factor is static, so other
 * components can use newPosX and newScaleValue without an instance, and the last one to wake with
 * a camera sets it. Each check multiplies the present value, so a second call scales the object
 * again.
 */
namespace Brevika.Game.Presentation;

/// <summary>
/// Measures the screen's shape against the one that a scene was designed for, and adapts objects to the difference.
/// </summary>
public sealed class UIResolutionSet : Component
{
    /// <summary>The screen's aspect over the design's; 0 until one of these has woken with a camera.</summary>
    public static float Multiplier { get; private set; }

    public static bool isDefaultResolution { get; private set; }

    public Camera? UICamera { get; set; }
    public Vector2 DefaultRes { get; init; } = new(VirtualScreen.Width, VirtualScreen.Height);
    public ObjectCustom[] UIObjects { get; init; } = [];
    public float screenHeight { get; private set; }
    public float screenWidth { get; private set; }
    public float currentAspectRatio { get; private set; }
    public float defaultAspectRatio { get; private set; }

    public static float newPosX(float posX) => Multiplier * posX;

    public static float newScaleValue(float scaleValue) => Multiplier * scaleValue;

    public void checkResolution(ObjectCustom objectCustom)
    {
        switch (objectCustom.transformPropery)
        {
            case TransformProperty.POSITION:
                checkPosition(objectCustom);
                break;
            case TransformProperty.ROTATION:
                checkRotation(objectCustom);
                break;
            case TransformProperty.SCALE:
                checkScale(objectCustom);
                break;
        }
    }

    /// <summary>
    /// A given axis choice replaces the entry's own direction for this call.
    /// </summary>
    public void checkPosition(ObjectCustom entry, Direction? only = null) =>
        entry.MainObject.Position = Adapt(entry.MainObject.Position, entry, only);

    public void checkRotation(ObjectCustom entry, Direction? only = null) =>
        entry.MainObject.LocalRotation = Adapt(entry.MainObject.LocalRotation, entry, only);

    public void checkScale(ObjectCustom entry, Direction? only = null) =>
        entry.MainObject.LocalScale = Adapt(entry.MainObject.LocalScale, entry, only);

    protected override void OnWake()
    {
        defaultAspectRatio = Rounded(DefaultRes.X / DefaultRes.Y);
        UICamera ??= Stage.FindTagged(Camera.MainTag).FirstOrDefault()?.Find<Camera>();
        if (UICamera is null)
        {
            // The shared factor keeps its earlier value, and the listed objects stay as placed.
            return;
        }

        currentAspectRatio = Rounded(VirtualScreen.Aspect);
        screenHeight = 2 * UICamera.HalfHeight;
        screenWidth = screenHeight * currentAspectRatio;
        isDefaultResolution = currentAspectRatio == defaultAspectRatio;
        Multiplier = currentAspectRatio / defaultAspectRatio;
        if (!isDefaultResolution)
        {
            Array.ForEach(UIObjects, checkResolution);
        }
    }

    /// <summary>
    /// Three decimals let the equality test ignore tiny differences: 1920 / 1080 becomes 1.778.
    /// </summary>
    static float Rounded(float aspect) => (float)(Math.Round(aspect * 1000.0, MidpointRounding.ToEven) / 1000);

    static Vector3 Adapt(Vector3 value, ObjectCustom entry, Direction? only)
    {
        var scaled = value * Multiplier;
        // Comes to value * (Multiplier - entry.Multiply), as the division cancels the factor in
        // the second term. With 1.25, 0.25 and a value of 8, that is 10 - 0.8 * 2.5 = 8.
        // Multiplier must not be 0 here.
        var adapted = scaled + -1 / Multiplier * (entry.Multiply * scaled);
        var axes = only ?? entry.direction;
        return new(
            axes is Direction.X or Direction.XY or Direction.XZ or Direction.XYZ ? adapted.X : value.X,
            axes is Direction.Y or Direction.XY or Direction.YZ or Direction.XYZ ? adapted.Y : value.Y,
            axes is Direction.Z or Direction.YZ or Direction.XZ or Direction.XYZ ? adapted.Z : value.Z);
    }
}
