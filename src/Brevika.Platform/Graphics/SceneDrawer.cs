/*
 * Paints the views in rising order, so that later ones cover earlier ones: first a camera's
 * background, if it has one, then the view's graphics from back to front, each under its own clip.
 */
namespace Brevika.Platform.Graphics;

/// <summary>Hands everything that is showing to a painter.</summary>
public sealed class SceneDrawer
{
    readonly ViewContents<Graphic> contents = new(static graphic => graphic.Alpha > 0);

    public void Draw(IPainter painter)
    {
        foreach (var view in View.InOrder())
        {
            if (view is Camera { Background: { } background })
            {
                var whole = Quad.Of(Quad.UnitBox);
                painter.Clip(VirtualScreen.Area);
                painter.DrawPicture(new Stroke(Art.White, Matrix3x2.CreateScale(VirtualScreen.Area.Size), background, false), whole, whole);
            }

            var toScreen = view.ScreenMatrix;
            foreach (var (graphic, _, _, opacity, clip) in contents.Gather(view))
            {
                // Opacity is the product down the tree: a graphic at 0.5 on a node at 0.5 paints
                // at 0.25.
                float alpha = graphic.Alpha * opacity;
                if (alpha > 0)
                {
                    painter.Clip(clip);
                    graphic.Draw(painter, graphic.Owner.Matrix * toScreen, graphic.Tint.WithAlpha(alpha));
                }
            }
        }
    }
}
