namespace Brevika.Platform.Graphics;

/// <summary>The screen as the game sees it, whatever the window's size: pixels from the bottom left.</summary>
public static class VirtualScreen
{
    public const int Width = 540;
    public const int Height = 960;
    public const float Aspect = (float)Width / Height;

    public static Box Area => new(Vector2.Zero, new(Width, Height));
}
