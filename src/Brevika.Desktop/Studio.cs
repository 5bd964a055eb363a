using Brevika.Desktop.Drawing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Brevika.Desktop;

/// <summary>The real renderer without a visible window, for screenshots and measurements of whichever engine is running.</summary>
public sealed class Studio : IDisposable
{
    readonly Xna.Game host = new();
    readonly Renderer renderer;
    readonly RenderTarget2D target;
    readonly Action finishDrawing;

    public Studio(int width = 720, int height = 1280)
    {
        _ = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        host.RunOneFrame();
        renderer = new Renderer(host.GraphicsDevice);
        target = new RenderTarget2D(host.GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        host.GraphicsDevice.SetRenderTarget(target);
        finishDrawing = Sdl.FindGraphicsFinish();
    }

    /// <summary>Draws a frame as the window would, and waits until the graphics driver has finished it.</summary>
    public void DrawFrame()
    {
        renderer.Draw(target.Bounds);
        finishDrawing();
    }

    /// <summary>The current frame with every picture at full sharpness.</summary>
    public SKBitmap Capture()
    {
        renderer.Draw(target.Bounds, waitForSharp: true);
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        renderer.Dispose();
        target.Dispose();
        host.Dispose();
    }
}
