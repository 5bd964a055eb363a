/*
 * Joins the engine to a window. Update turns the time that has passed into whole engine steps and
 * carries the remainder over in owed, Draw paints the scene into the letterbox, and
 * ToVirtualScreen leads window positions back through the same letterbox for the input. Initialize
 * makes the renderer, speaker and input, since the graphics device is there only after the base
 * class has initialized; Update and Draw rely on it having run.
 */
using System.Diagnostics;
using Brevika.Desktop.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brevika.Desktop;

/// <summary>The window: steps the engine at its fixed rate, draws it letterboxed and plays its sounds.</summary>
sealed class GameWindow : Xna.Game
{
    const double StepSeconds = 1.0 / Engine.StepsPerSecond;
    const float ShareOfDisplay = 0.9f;
    const int IconSide = 128;

    /// <summary>After a longer stall the game drops the lost time rather than racing through it.</summary>
    const int MostStepsPerDraw = 6;

    /// <summary>A display that runs this close to our rate gets exactly one step a frame, which keeps motion even.</summary>
    const double SnapSeconds = 0.0012;

    readonly Engine engine;
    readonly Xna.GraphicsDeviceManager graphics;
    readonly Stopwatch sinceUpdate = new();
    Renderer? renderer;
    Speaker? speaker;
    WindowInput? input;
    /// <summary>
    /// Starts with one step owed, so the engine has stepped once before the first frame is drawn.
    /// </summary>
    double owed = StepSeconds;
    bool hasDrawn;

    public GameWindow(Engine engine)
    {
        this.engine = engine;
        graphics = new(this) { GraphicsProfile = GraphicsProfile.HiDef, PreferredDepthStencilFormat = DepthFormat.None };
        int height = (int)(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfDisplay);
        graphics.PreferredBackBufferHeight = height;
        graphics.PreferredBackBufferWidth = (int)MathF.Round(height * VirtualScreen.Aspect);
        // The pacing is done in Update with owed, so the library's own fixed step must stay off.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    /// <summary>The part of the window that shows the game, in pixels from the top left.</summary>
    Xna.Rectangle Letterbox
    {
        get
        {
            var (width, height) = (Window.ClientBounds.Width, Window.ClientBounds.Height);
            // The height is settled first and the width follows from it. With an aspect of 2, a
            // window of 1000 by 800 shows 1000 by 500, starting 150 pixels down. The lower limits
            // keep both sides above zero, because other code divides by them.
            int shownHeight = Math.Max(2, Math.Min(height, (int)MathF.Round(width / VirtualScreen.Aspect)));
            int shownWidth = Math.Max(1, Math.Min(width, (int)MathF.Round(shownHeight * VirtualScreen.Aspect)));
            return new((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight);
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Brevika";
        renderer = new Renderer(GraphicsDevice);
        speaker = new Speaker(engine.Mixer);
        input = new WindowInput(engine.Input, ToVirtualScreen);
        if (Art.Find("ui/app-icon") is { } icon)
        {
            using var bitmap = PicturePainter.Paint(icon, IconSide, IconSide);
            Sdl.SetIcon(Window.Handle, bitmap.GetPixels(), IconSide);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        double passed = sinceUpdate.Elapsed.TotalSeconds;
        sinceUpdate.Restart();
        // At 60 steps a second, a frame of 17 ms would count as exactly 16.67 ms, and a stall of
        // two seconds as six steps.
        owed = Math.Min(owed + (Math.Abs(passed - StepSeconds) < SnapSeconds ? StepSeconds : passed), MostStepsPerDraw * StepSeconds);
        // Without a step the scene has not moved, so the last frame stays up and the thread sleeps
        // instead of spinning.
        if (owed < StepSeconds)
        {
            SuppressDraw();
            Thread.Sleep(1);
        }

        for (; owed >= StepSeconds; owed -= StepSeconds)
        {
            engine.Step();
        }

        speaker!.Update();
        if (engine.QuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        renderer!.Draw(Letterbox);
        if (!hasDrawn)
        {
            hasDrawn = true;
            Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Both are null if the window is disposed without having run, as when the launcher
            // finds no usable display. They go before the base class, which disposes the graphics
            // device.
            input?.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    Vector2 ToVirtualScreen(int x, int y)
    {
        var box = Letterbox;
        // The half aims at the middle of the pixel, and y is flipped to point up. Positions on the
        // border give values outside the virtual screen.
        return new Vector2((x - box.X + 0.5f) / box.Width, 1 - (y - box.Y + 0.5f) / box.Height) * VirtualScreen.Area.Size;
    }
}
