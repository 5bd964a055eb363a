/*
 * Draws a frame in three passes. Draw hands itself to the scene drawer, whose calls to Clip,
 * DrawPicture and DrawText collect stamps from back to front. BuildQuads then uploads their
 * textures, cuts away what is hidden and fills the vertex array and the batches, and finally Draw
 * issues one call for each batch. The passes share the stamps, batches, quads, clip and zoom,
 * which hold for one frame only, so the painting methods make sense only while Draw runs.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brevika.Desktop.Drawing;

/// <summary>Draws the running engine's scene as textured quads.</summary>
sealed class Renderer : IPainter, IDisposable
{
    /// <summary>
    /// Four corners each make 32,768 vertices, so the highest index, 32,767, fits the sixteen-bit
    /// index buffer. Above 16,384 quads the indices would wrap.
    /// </summary>
    const int MostQuads = 8192;

    /// <summary>Pictures this near the screen are painted ahead, so that scrolling does not wait for them.</summary>
    static readonly Box Nearby = Box.Around(VirtualScreen.Area.Centre, VirtualScreen.Area.Size * new Vector2(4, 2));
    static readonly Xna.Color Border = new(0x3b, 0x1d, 0x12);
    /// <summary>
    /// Turns a share measured up from the bottom into one measured down from the top: (0.25, 0)
    /// becomes (0.25, 1).
    /// </summary>
    static readonly Matrix3x2 UpsideDown = new(1, 0, 0, -1, 0, 1);

    readonly GraphicsDevice device;
    readonly SceneDrawer drawer = new();
    readonly TextureCache cache = new();
    readonly SpriteEffect effect;
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuads * 4];
    readonly DynamicVertexBuffer vertexBuffer;
    readonly IndexBuffer indexBuffer;
    readonly List<(Rendition Rendition, Box Clip, int First, int Count)> batches = [];
    readonly List<Stamp> stamps = [];
    readonly Occluders occluders = new();
    readonly List<Box> visibleParts = [];
    int quads;
    /// <summary>
    /// In virtual screen units with y pointing up. Each stamp copies the value in force when it is
    /// added.
    /// </summary>
    Box clip;
    /// <summary>
    /// Target pixels for each virtual unit, along each axis.
    /// </summary>
    Vector2 zoom;
    bool waitForSharp;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        vertexBuffer = new DynamicVertexBuffer(device, VertexPositionColorTexture.VertexDeclaration, vertices.Length, BufferUsage.WriteOnly);
        indexBuffer = new IndexBuffer(device, IndexElementSize.SixteenBits, MostQuads * 6, BufferUsage.WriteOnly);
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Each quad is two triangles over its own four vertices: entries 6 to 11 are 4, 5, 6, 4,
        // 6, 7. The pattern does not depend on the scene, so it is written once.
        indexBuffer.SetData([.. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))]);
    }

    /// <summary>Draws the virtual screen into a part of the target. All missing textures are ordered first, so they are painted side by side.</summary>
    public void Draw(Xna.Rectangle area, bool waitForSharp = false)
    {
        (quads, zoom, this.waitForSharp) = (0, new Vector2(area.Width, area.Height) / VirtualScreen.Area.Size, waitForSharp);
        stamps.Clear();
        batches.Clear();
        // This may dispose old renditions, so it runs while no stamp or batch refers to one.
        cache.NextFrame();
        drawer.Draw(this);
        BuildQuads();

        device.Clear(Border);
        if (quads == 0)
        {
            return;
        }

        device.Viewport = new Viewport(area);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Discard lets the driver hand out fresh memory instead of waiting until the previous
        // frame's vertices have been drawn.
        vertexBuffer.SetData(vertices, 0, quads * 4, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
        // The effect takes its projection from the viewport when it is applied, so the viewport
        // has to be set by now.
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var (rendition, within, first, count) in batches)
        {
            var (corner, size) = (ToPixels(new(within.Min.X, within.Max.Y)), within.Size * zoom);
            // Vertices count from the corner of the viewport, but the scissor rectangle counts
            // from that of the whole target, hence the added offset.
            device.ScissorRectangle = new(area.X + (int)corner.X, area.Y + (int)corner.Y, (int)(size.X + 0.5f), (int)(size.Y + 0.5f));
            device.Textures[0] = rendition.Upload(device);
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first * 6, count * 2);
        }

        // This state has no scissor test, so the last batch's rectangle does not cut off what is
        // drawn on the device later.
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void Clip(Box area) => clip = area;

    public void DrawPicture(in Stroke stroke, in Quad place, in Quad source)
    {
        var covered = Quad.UnitBox.Transformed(stroke.Frame);
        if (!covered.Overlaps(Nearby))
        {
            return;
        }

        // A picture stretched along one axis needs no more than twice the detail of the other.
        var detail = stroke.Detail * zoom / stroke.Picture.Size;
        // The cap is twice the geometric mean, so it bites when one axis has over four times the
        // detail of the other: (16, 1) gives 8 instead of 16, while (4, 2) keeps 4.
        float scale = MathF.Min(MathF.Max(detail.X, detail.Y), 2 * MathF.Sqrt(detail.X * detail.Y));
        // Asked for before the clip test, so that a picture just off the screen is already being
        // painted and counts as used. White looks the same at any size, and scale 0 is raised to
        // the smallest rendition, so one serves all its uses.
        var rendition = cache.Of(stroke.Picture).For(stroke.Picture == Art.White ? 0 : scale, cache.Frame, waitForSharp);
        if (covered.Overlaps(clip))
        {
            AddStamp(rendition, stroke.Frame, place, source, stroke.Tint, stroke.Glows);
        }
    }

    public void DrawText(Label label, in Matrix3x2 toScreen, Colour tint)
    {
        // The true bounds need a layout, which is costly, so the label's own box decides here. The
        // unit box around its origin stands for labels whose box is empty.
        if (!Box.Around(toScreen.Translation, Vector2.One).Union(label.LocalBounds.Transformed(toScreen)).Overlaps(Nearby))
        {
            return;
        }

        var set = cache.Of(TextStyle.Of(label));
        var rendition = set.For(MathF.Max(toScreen.X.Length(), toScreen.Y.Length()) * zoom.Y, cache.Frame, waitForSharp);
        if (set.Bounds.Transformed(toScreen).Overlaps(clip))
        {
            // The ink and outline colours are already in the texture, and the style leaves out the
            // tint's alpha. Only that alpha is applied here, so a fading label keeps using the
            // same rendition.
            AddStamp(rendition, toScreen, Quad.Of(set.Bounds), Quad.Of(Quad.UnitBox), Colour.White.WithAlpha(tint.A), glows: false);
        }
    }

    public void Dispose()
    {
        cache.Dispose();
        effect.Dispose();
        clipping.Dispose();
        vertexBuffer.Dispose();
        indexBuffer.Dispose();
    }

    void AddStamp(Rendition rendition, in Matrix3x2 toScreen, in Quad place, in Quad source, Colour tint, bool glows)
    {
        // With premultiplied alpha, a colour whose alpha is zero adds its light, so glowing needs no change of blend state.
        float alpha = MathF.Min(tint.A, 1);
        var colour = new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, glows ? 0 : alpha);
        // Flips y while scaling: a point at the full height of the virtual screen lands on pixel
        // row 0, and one at height 0 on the bottom edge.
        var toPixels = toScreen * new Matrix3x2(zoom.X, 0, 0, -zoom.Y, 0, VirtualScreen.Height * zoom.Y);
        stamps.Add(new Stamp(rendition, clip, place.Transformed(toPixels), source.Transformed(UpsideDown), colour));
    }

    /// <summary>Turns the stamps into quads, without their empty margins and without what opaque ones in front of them hide.</summary>
    void BuildQuads()
    {
        occluders.Clear();
        for (int order = 0; order < stamps.Count; order++)
        {
            var stamp = stamps[order];
            // IsOpaque and Ink are known only after the upload, and both loops read them. This
            // waits for any painting that is still running.
            stamp.Rendition.Upload(device);
            // An occluder must fill its whole area: a glowing or faded stamp lets light through, a
            // turned one is no upright box, and a clipped one may cover less than its area.
            if (stamp is { Rendition.IsOpaque: true, Colour.A: byte.MaxValue, IsUpright: true } && stamp.Clip == VirtualScreen.Area)
            {
                occluders.Add(stamp.Area, order);
            }
        }

        // A second loop, because what hides a stamp comes later in the list and must have been
        // registered first.
        for (int order = 0; order < stamps.Count; order++)
        {
            var stamp = stamps[order];
            if (!stamp.IsUpright)
            {
                AddQuad(stamp);
                continue;
            }

            visibleParts.Clear();
            // A stamp that is wholly hidden leaves no parts and costs no quad.
            occluders.Cut(stamp.InkedArea, order, visibleParts);
            foreach (var part in visibleParts)
            {
                AddQuad(stamp.Within(part));
            }
        }
    }

    void AddQuad(in Stamp stamp)
    {
        // Once the vertex array is full, further quads are dropped, which keeps the writes below
        // in range.
        if (quads == MostQuads)
        {
            return;
        }

        var (rendition, within, place, source, colour) = stamp;
        ReadOnlySpan<Vector2> corners = [place.A, place.B, place.C, place.D];
        ReadOnlySpan<Vector2> texels = [source.A, source.B, source.C, source.D];
        for (int i = 0; i < 4; i++)
        {
            vertices[quads * 4 + i] = new(new(corners[i].X, corners[i].Y, 0), colour, new(texels[i].X, texels[i].Y));
        }

        // Only the latest batch may grow. Joining an earlier one would change what lies over what,
        // so textures in the order A, A, B, A make three batches.
        if (batches.Count > 0 && batches[^1] is var last && last.Rendition == rendition && last.Clip == within)
        {
            batches[^1] = last with { Count = last.Count + 1 };
        }
        else
        {
            batches.Add((rendition, within, quads, 1));
        }

        quads++;
    }

    Vector2 ToPixels(Vector2 point) => new Vector2(point.X, VirtualScreen.Height - point.Y) * zoom;
}
