using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Brevika.Desktop.Drawing;

/// <summary>A picture or text at one resolution: first being painted on a worker thread, then a texture.</summary>
sealed class Rendition(float scale, int bytes, Task<SKBitmap> painting) : IDisposable
{
    Texture2D? texture;

    /// <summary>Pixels for each unit of the original.</summary>
    public float Scale => scale;

    public int Bytes => bytes;
    public bool IsReady => painting.IsCompleted;
    public long LastUsed { get; set; }

    /// <summary>The part that is not empty, as shares of the size from the top left. Known once it has been uploaded.</summary>
    public Box Ink { get; private set; }

    /// <summary>Whether nothing shows through it anywhere. Known once it has been uploaded.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The texture, waiting for the painting if need be.</summary>
    public Texture2D Upload(GraphicsDevice device)
    {
        if (texture is not null)
        {
            return texture;
        }

        using var bitmap = painting.GetAwaiter().GetResult();
        Survey(bitmap);
        var pixels = ArrayPool<byte>.Shared.Rent(bytes);
        bitmap.GetPixelSpan().CopyTo(pixels);
        texture = new Texture2D(device, bitmap.Width, bitmap.Height);
        texture.SetData(pixels, 0, bytes);
        ArrayPool<byte>.Shared.Return(pixels);
        return texture;
    }

    public void Dispose()
    {
        texture?.Dispose();
        if (painting.IsCompletedSuccessfully)
        {
            // Most renditions were painted long ago; waiting for them would cost an allocation for nothing.
            painting.Result.Dispose();
            return;
        }

        painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    void Survey(SKBitmap bitmap)
    {
        const uint LeastOpaque = 0xff000000;
        var size = new Vector2(bitmap.Width, bitmap.Height);
        var (min, max) = (size, Vector2.Zero);
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                // One pixel more on every side is reached by the filtering.
                min = Vector2.Min(min, new(first - 1, y - 1));
                max = Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 2, y + 2));
            }
        }

        Ink = new Box(Vector2.Min(min, max) / size, max / size);
        IsOpaque = !pixels.ContainsAnyExceptInRange(LeastOpaque, uint.MaxValue);
    }
}
