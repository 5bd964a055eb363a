namespace Brevika.Platform.Tweening;

public static class SmoothPath
{
    /// <summary>The point at a share of a smooth curve through all the points, with equal time between neighbours.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> points, float share)
    {
        int last = points.Count - 1;
        if (last == 0 || share == 1)
        {
            return points[last];
        }

        int index = Math.Clamp((int)(share * last), 0, last - 1);
        float t = share * last - index;
        var (b, c) = (points[index], points[index + 1]);
        var a = index > 0 ? points[index - 1] : 2 * b - c;
        var d = index + 1 < last ? points[index + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
