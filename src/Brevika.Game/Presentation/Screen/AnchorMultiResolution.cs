namespace Brevika.Game.Presentation;

/// <summary>Pins its object to a point of the screen, with an inset in pixels and an offset in world units.</summary>
public sealed class AnchorMultiResolution : Component
{
    public float screenY { get; private set; }
    public float screenX { get; private set; }
    public float orthoSize { get; private set; } = 1;
    public SceneObject? mainCamera { get; set; }
    public float pixelInsetX { get; init; }
    public float pixelInsetY { get; init; }
    public float privInsetX { get; private set; }
    public float privInsetY { get; private set; }

    /// <summary>World units for each pixel.</summary>
    public float pixelFactor { get; private set; } = 1;

    public ScreenAnchor anchor { get; init; } = ScreenAnchor.Center;
    public float xTransform { get; init; }
    public float yTransform { get; init; }

    public void setAnchor()
    {
        (screenX, screenY) = (VirtualScreen.Width, VirtualScreen.Height);
        mainCamera ??= Camera.Main?.Owner;
        if (mainCamera is null)
        {
            Log.Warning($"Main Camera not found. \n Camera must be TAGGED as \"{Camera.MainTag}\""
                + " unless you want to set the ortho size manually or you prefer to use the default orthoSize as 1");
            Log.Warning("If you do not want to use the camera, check the script comments for more info.");
            return;
        }

        orthoSize = mainCamera.Get<Camera>().HalfHeight;
        pixelFactor = orthoSize / (screenY / 2);
        (privInsetX, privInsetY) = (pixelInsetX * pixelFactor, pixelInsetY * pixelFactor);
        var (row, column) = Math.DivRem((int)anchor, 3);
        Owner.X = mainCamera.X + Offset(column - 1, screenX, privInsetX) + xTransform;
        Owner.Y = mainCamera.Y + Offset(1 - row, screenY, privInsetY) + yTransform;
    }

    protected override void OnStart() => setAnchor();

    /// <summary>Along one axis, from the middle of the screen; the side is -1, 0 or 1.</summary>
    float Offset(int side, float pixels, float inset) => side == 0 ? inset : side * (pixels / 2 * pixelFactor - inset);
}
