/*
 * Survey records targets from back to front, view by view, and PickSurveyed tests pixels against
 * that record, which goes stale once objects move; Pick does both for a single pixel. Callers
 * trying many points survey once.
 */
namespace Brevika.Platform.Input;

/// <summary>Finds the front collider or blocking graphic under a pixel.</summary>
sealed class Picker
{
    readonly ViewContents<Component> contents = new(static component => component is Collider or Graphic { BlocksPointer: true });
    readonly List<(SceneObject Owner, Box Area, Matrix3x2 FromScreen, Box Clip)> targets = [];

    public SceneObject? Pick(Vector2 pixel)
    {
        Survey();
        return PickSurveyed(pixel);
    }

    /// <summary>Notes where the targets stand now, so that many points can be tried cheaply.</summary>
    public void Survey()
    {
        targets.Clear();
        foreach (var view in View.InOrder())
        {
            if (!view.HearsPointer)
            {
                continue;
            }

            var toScreen = view.ScreenMatrix;
            foreach (var (component, _, _, _, clip) in contents.Gather(view))
            {
                // A matrix without an inverse, as when an object is scaled to zero, leaves nothing
                // to hit, so the target is skipped.
                if (AreaOf(component) is { } area && Matrix3x2.Invert(component.Owner.Matrix * toScreen, out var fromScreen))
                {
                    targets.Add((component.Owner, area, fromScreen, clip));
                }
            }
        }
    }

    public SceneObject? PickSurveyed(Vector2 pixel)
    {
        // The last target is the front one, so the search runs backwards and stops at the first
        // hit.
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var (owner, area, fromScreen, clip) = targets[i];
            // The clip is in screen pixels, the area in the object's own units.
            if (clip.Contains(pixel) && area.Contains(Vector2.Transform(pixel, fromScreen)))
            {
                return owner;
            }
        }

        return null;
    }

    static Box? AreaOf(Component component) => component switch
    {
        Collider collider => collider.LocalBounds,
        Graphic { BlocksPointer: true } graphic => graphic.LocalBounds,
        _ => null,
    };
}
