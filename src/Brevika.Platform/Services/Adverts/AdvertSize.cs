/*
 * Pairs a width with a height, with presets for a banner and a rectangle.
 */
namespace Brevika.Platform.Services;

/// <summary>In interface units.</summary>
public readonly record struct AdvertSize(float Width, float Height)
{
    public static AdvertSize Banner => new(320, 50);
    public static AdvertSize MediumRectangle => new(300, 250);
}
