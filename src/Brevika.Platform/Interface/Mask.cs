namespace Brevika.Platform.Interface;

/// <summary>Shows its object's children, and lets the pointer reach them, only within a rectangle round the object.</summary>
public sealed class Mask : Component
{
    public required Vector2 Size { get; set; }
}
