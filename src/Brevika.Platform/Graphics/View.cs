namespace Brevika.Platform.Graphics;

/// <summary>A way of showing objects on the screen, centred on its own object: a camera or an interface.</summary>
public abstract class View : Component
{
    /// <summary>Views draw in rising order and hear the pointer in falling order.</summary>
    public int Order { get; set; }

    /// <summary>Half of the height that it shows, in its own units.</summary>
    public float HalfHeight { get; set; }

    /// <summary>When cleared, the pointer passes through everything that it shows.</summary>
    public bool HearsPointer { get; set; } = true;

    public float HalfWidth => HalfHeight * VirtualScreen.Aspect;

    public Matrix3x2 ScreenMatrix => Matrix3x2.CreateTranslation(-Owner.Position.XY())
        * Matrix3x2.CreateScale(VirtualScreen.Height / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(VirtualScreen.Area.Centre);

    /// <summary>The view that shows an object: the interface that it stands under, or the front camera that sees its layer.</summary>
    public static View? Of(SceneObject shown)
    {
        if (shown.FindAbove<InterfaceRoot>() is { } screen)
        {
            return screen;
        }

        var views = InOrder();
        for (int i = views.Count - 1; i >= 0; i--)
        {
            if (views[i] is Camera camera && camera.Sees(shown))
            {
                return camera;
            }
        }

        return null;
    }

    public Vector2 ToScreen(Vector3 point) => Vector2.Transform(point.XY(), ScreenMatrix);

    public Vector2 FromScreen(Vector2 pixel) =>
        Owner.Position.XY() + (pixel - VirtualScreen.Area.Centre) * (2 * HalfHeight / VirtualScreen.Height);

    /// <summary>The running views from back to front.</summary>
    internal static List<View> InOrder()
    {
        // An insertion sort: stable, and free when nothing has changed.
        var views = Engine.Current.Tree.Views;
        for (int i = 1; i < views.Count; i++)
        {
            for (int j = i; j > 0 && views[j - 1].Order > views[j].Order; j--)
            {
                (views[j - 1], views[j]) = (views[j], views[j - 1]);
            }
        }

        return views;
    }

    protected override void OnEnabled() => Engine.Current.Tree.Views.Add(this);

    protected override void OnDisabled() => Engine.Current.Tree.Views.Remove(this);
}
