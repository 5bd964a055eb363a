using System.Buffers;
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

    /// <summary>The texture, waiting for the painting if need be.</summary>
    public Texture2D Upload(GraphicsDevice device)
    {
        if (texture is not null)
        {
            return texture;
        }

        using var bitmap = painting.GetAwaiter().GetResult();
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
        painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
