namespace Brevika.Platform.Graphics;

/// <summary>Shows the world, that is everything not under an interface, by depth: smaller z in front, later objects over equal ones.</summary>
public sealed class Camera : View
{
    public const string MainTag = "MainCamera";

    public Camera() => HalfHeight = 5;

    /// <summary>The running camera tagged "MainCamera", else the rearmost one.</summary>
    public static Camera? Main =>
        (Camera?)(InOrder().Find(static view => view is Camera { Owner.Tag: MainTag }) ?? InOrder().Find(static view => view is Camera));

    /// <summary>The layers that it shows and picks from.</summary>
    public int[] Layers { get; set; } = [0];

    /// <summary>Fills the screen before it draws.</summary>
    public Colour? Background { get; set; }

    public bool Sees(SceneObject shown) => Layers.Contains(shown.Layer);
}
