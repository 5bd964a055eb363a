/*
 * Holds fixed road points in sheet units, with y growing downwards; Panorama.Spot turns such
 * points into world units by taking them relative to an origin and dividing by 100. MapThemes
 * passes the first four arrays on by reference, so writing to an element would change every theme
 * that uses it. The points in each array run from left to right, and a point that is moved must
 * still lie on the road painted in the sheet.
 */
namespace Brevika.Game.Scenes;

/// <summary>Where the level buttons stand on each panorama's road, in the coordinates of its art sheet.</summary>
static class MapRoutes
{
    /// <summary>
    /// Six rows of five points make the thirty that MapTheme asks for. The x values repeat every
    /// 1000 (120, 278, 490, 734, 894, then 1120 and so on), while y is set point by point. With an
    /// origin of (0, 630), the first point would land at (120 / 100, (630 - 690) / 100) = (1.2,
    /// -0.6).
    /// </summary>
    public static readonly Vector2[] Village =
    [
        new(120, 690), new(278, 863), new(490, 1033), new(734, 1003), new(894, 740),
        new(1120, 690), new(1278, 850), new(1490, 1032), new(1734, 1003), new(1894, 734),
        new(2120, 682), new(2278, 841), new(2490, 1041), new(2734, 992), new(2894, 731),
        new(3120, 696), new(3278, 855), new(3490, 1041), new(3734, 981), new(3894, 719),
        new(4120, 690), new(4278, 845), new(4490, 1020), new(4734, 978), new(4894, 733),
        new(5120, 701), new(5278, 864), new(5490, 1038), new(5734, 996), new(5894, 717),
    ];

    /// <summary>
    /// Shares its x values with Village, Canyon and Peaks; only the heights are its own.
    /// </summary>
    public static readonly Vector2[] Orchard =
    [
        new(120, 671), new(278, 874), new(490, 1047), new(734, 962), new(894, 707),
        new(1120, 667), new(1278, 870), new(1490, 1038), new(1734, 946), new(1894, 697),
        new(2120, 671), new(2278, 874), new(2490, 1046), new(2734, 971), new(2894, 700),
        new(3120, 678), new(3278, 893), new(3490, 1045), new(3734, 953), new(3894, 703),
        new(4120, 656), new(4278, 887), new(4490, 1045), new(4734, 950), new(4894, 700),
        new(5120, 667), new(5278, 871), new(5490, 1036), new(5734, 974), new(5894, 692),
    ];

    public static readonly Vector2[] Canyon =
    [
        new(120, 694), new(278, 855), new(490, 1027), new(734, 1017), new(894, 731),
        new(1120, 713), new(1278, 874), new(1490, 1011), new(1734, 1016), new(1894, 713),
        new(2120, 707), new(2278, 850), new(2490, 1033), new(2734, 1003), new(2894, 726),
        new(3120, 709), new(3278, 851), new(3490, 1010), new(3734, 998), new(3894, 723),
        new(4120, 713), new(4278, 852), new(4490, 1029), new(4734, 1005), new(4894, 706),
        new(5120, 699), new(5278, 850), new(5490, 1032), new(5734, 1017), new(5894, 725),
    ];

    public static readonly Vector2[] Peaks =
    [
        new(120, 669), new(278, 875), new(490, 1043), new(734, 985), new(894, 721),
        new(1120, 682), new(1278, 863), new(1490, 1029), new(1734, 984), new(1894, 709),
        new(2120, 675), new(2278, 879), new(2490, 1023), new(2734, 982), new(2894, 715),
        new(3120, 675), new(3278, 870), new(3490, 1042), new(3734, 988), new(3894, 713),
        new(4120, 678), new(4278, 880), new(4490, 1024), new(4734, 969), new(4894, 708),
        new(5120, 693), new(5278, 884), new(5490, 1031), new(5734, 972), new(5894, 726),
    ];

    /// <summary>
    /// Twenty-one points, not thirty, at an even step of 191: the last is 95 + 20 * 191 = 3915.
    /// Each row is one wave of the road, 7 * 191 = 1337 units long.
    /// </summary>
    public static readonly Vector2[] Fair =
    [
        new(95, 709), new(286, 858), new(477, 1031), new(668, 1050), new(859, 906), new(1050, 710), new(1241, 664),
        new(1432, 697), new(1623, 870), new(1814, 1021), new(2005, 1035), new(2196, 893), new(2387, 721), new(2578, 665),
        new(2769, 697), new(2960, 862), new(3151, 1037), new(3342, 1033), new(3533, 908), new(3724, 717), new(3915, 650),
    ];
}
