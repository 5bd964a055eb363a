namespace Brevika.Platform.Interface;

/// <summary>The root of an interface: 360 by 640 units round its own position, drawn in sibling order over the cameras.</summary>
public sealed class InterfaceRoot : View
{
    public const float Width = 360;
    public const float Height = 640;
    public const int DefaultOrder = 100;

    public InterfaceRoot() => (HalfHeight, Order) = (Height / 2, DefaultOrder);

    /// <summary>Makes a root object that is an interface.</summary>
    public static SceneObject Create(string name, int order = DefaultOrder) => Stage.Add(name).Add(new InterfaceRoot { Order = order }).Owner;
}
