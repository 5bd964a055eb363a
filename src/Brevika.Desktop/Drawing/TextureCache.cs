/*
 * Keeps one rendition set for each picture and text style, and every 60 frames disposes renditions
 * by how long ago they were used. Frame is the clock: the renderer advances it with NextFrame,
 * passes it to RenditionSet.For, which notes it in LastUsed, and Sweep compares against it.
 */
namespace Brevika.Desktop.Drawing;

/// <summary>Keeps the renditions of pictures and texts, and drops those unused for longest when they take too much memory.</summary>
sealed class TextureCache : IDisposable
{
    const int SweepEveryFrames = 60;
    const long BudgetBytes = 64 << 20;
    const int KeepTextsForFrames = 300;

    readonly Dictionary<Picture, RenditionSet> pictures = [];
    readonly Dictionary<TextStyle, RenditionSet> texts = [];

    public long Frame { get; private set; }

    IEnumerable<RenditionSet> Sets => pictures.Values.Concat(texts.Values);

    public RenditionSet Of(Picture picture) => pictures.TryGetValue(picture, out var set) ? set : pictures[picture] = Begin(picture);

    public RenditionSet Of(TextStyle style)
    {
        if (!texts.TryGetValue(style, out var set))
        {
            var layout = new TextLayout(style);
            texts[style] = set = new RenditionSet(layout.Bounds, layout.Paint);
        }

        return set;
    }

    public void NextFrame()
    {
        if (++Frame % SweepEveryFrames != 0)
        {
            return;
        }

        // Texts idle for 300 frames go whatever the budget. Pictures are only counted here, as no
        // rendition was last used before frame 0.
        long bytes = Sweep(texts, Frame - KeepTextsForFrames) + Sweep(pictures, 0);
        // The permitted age halves from 3840 frames down to 30 until the rest fits. What was used
        // within the last 30 frames stays, even over budget.
        for (long age = 64 * SweepEveryFrames; bytes > BudgetBytes && age >= SweepEveryFrames / 2; age /= 2)
        {
            bytes = Sweep(texts, Frame - age) + Sweep(pictures, Frame - age);
        }
    }

    public void Dispose()
    {
        foreach (var rendition in Sets.SelectMany(set => set.Renditions))
        {
            rendition.Dispose();
        }
    }

    static RenditionSet Begin(Picture picture) => new(picture.Frame, (width, height) => PicturePainter.Paint(picture, width, height));

    /// <summary>Drops what was last used before a frame, and gives the size of the rest.</summary>
    static long Sweep<TKey>(Dictionary<TKey, RenditionSet> sets, long before) where TKey : notnull
    {
        long bytes = 0;
        foreach (var (key, set) in sets)
        {
            // Runs backwards, so that removing an entry does not shift those still to be visited.
            for (int i = set.Renditions.Count - 1; i >= 0; i--)
            {
                if (set.Renditions[i].LastUsed >= before)
                {
                    bytes += set.Renditions[i].Bytes;
                    continue;
                }

                set.Renditions[i].Dispose();
                set.Renditions.RemoveAt(i);
            }

            if (set.Renditions.Count == 0)
            {
                // A dictionary allows removal while it is being enumerated, though not adding.
                sets.Remove(key);
            }
        }

        return bytes;
    }
}
