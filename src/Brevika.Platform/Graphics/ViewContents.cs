namespace Brevika.Platform.Graphics;

/// <summary>Gathers the components of one kind that a view shows, from back to front. Drawing and picking share it.</summary>
/// <param name="wanted">Narrows them down before they are sorted.</param>
sealed class ViewContents<T>(Func<T, bool> wanted) where T : Component
{
    readonly List<Entry> entries = [];
    Camera? camera;
    Matrix3x2 toScreen;

    public List<Entry> Gather(View view)
    {
        entries.Clear();
        camera = view as Camera;
        toScreen = view.ScreenMatrix;
        if (camera is null)
        {
            Visit(view.Owner, 1, VirtualScreen.Area);
            return entries;
        }

        foreach (var root in Engine.Current.Tree.Roots)
        {
            Visit(root, 1, VirtualScreen.Area);
        }

        entries.Sort(static (a, b) => a.Depth == b.Depth ? a.Index - b.Index : b.Depth.CompareTo(a.Depth));
        return entries;
    }

    void Visit(SceneObject node, float opacity, Box clip, InterfaceRoot? entered = null)
    {
        if (!node.IsActiveInScene)
        {
            return;
        }

        // An interface belongs to no other view, not even to an interface that it stands under.
        if (node.Find<InterfaceRoot>() is { } root)
        {
            if (camera is not null || entered is not null)
            {
                return;
            }

            entered = root;
        }

        opacity *= node.Opacity;
        var inner = clip;
        foreach (var component in node.ComponentList)
        {
            if (component is Mask { IsRunning: true } mask)
            {
                inner = inner.Intersect(Box.Around(Vector2.Zero, mask.Size).Transformed(node.Matrix * toScreen));
            }
            else if (component is T { IsRunning: true } match && wanted(match) && camera?.Sees(node) != false)
            {
                float depth = node.Position.Z + (component is Collider collider ? collider.Depth : 0);
                entries.Add(new Entry(match, depth, entries.Count, opacity, clip));
            }
        }

        foreach (var child in node.ChildList)
        {
            Visit(child, opacity, inner, entered);
        }
    }

    public readonly record struct Entry(T Component, float Depth, int Index, float Opacity, Box Clip);
}
