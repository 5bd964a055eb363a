using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Brevika.Desktop.Drawing;

/// <summary>Turns pictures into pixels of any size. Safe to call from any thread.</summary>
public static class PicturePainter
{
    static readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> Recordings = new();

    /// <summary>Paints a picture over the whole of a new bitmap with premultiplied alpha.</summary>
    public static SKBitmap Paint(Picture picture, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(picture == Art.White ? SKColors.White : SKColors.Transparent);
        if (picture.Bitmap is { } file)
        {
            using var image = SKImage.FromEncodedData(file);
            if (image is not null)
            {
                canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
        }
        else if (picture != Art.White)
        {
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            canvas.DrawPicture(Recording(picture));
        }

        return bitmap;
    }

    /// <summary>Parses all the art in the background, so that no picture's first use stalls a frame.</summary>
    public static Task PrepareAll() => Task.Factory.StartNew(() =>
    {
        foreach (var picture in Art.All("ui").Concat(Art.All()))
        {
            Recording(picture);
        }
    }, TaskCreationOptions.LongRunning);

    public static void SavePng(this SKBitmap bitmap, string file)
    {
        using var output = File.Create(file);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(output, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    static SKPicture Recording(Picture picture) => Recordings.GetOrAdd(picture, static picture => new(() => Record(picture))).Value;

    /// <summary>Parses the drawing and keeps only its drawing commands, which are far smaller than the document.</summary>
    static SKPicture Record(Picture picture)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(picture.ToSvg()!) ?? throw new InvalidDataException($"The picture \"{picture}\" cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0, 0, picture.Size.X, picture.Size.Y)).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
