namespace Brevika.Game.Shell;

/// <summary>The list of other games, which follows a drag and glides to a stop.</summary>
public sealed class MoreGamesList : Component
{
    const float UnitsPerPixel = 0.013f;
    const float Glide = 0.95f;
    const float LeastDrag = 0.1f;

    bool onpress;
    float inity;
    float ydiff;
    float offset = 0.0023f;

    /// <summary>False while a drag is moving the list, so that letting go opens no game.</summary>
    public static bool CanMoreGamesClick { get; private set; } = true;

    public float MinVal { get; private set; } = -18;
    public float MaxVal { get; init; } = -0.59f;

    protected override void OnStart() => MinVal = (GameConfigs2015.allMoregamesImgData?.Length ?? 0) switch
    {
        <= 4 => -8,
        <= 6 => -15,
        <= 8 => -24,
        <= 10 => -30,
        _ => MinVal,
    };

    protected override void OnFrame()
    {
        float y = Pointer.Position.Y;
        if (Pointer.WentDown)
        {
            (onpress, inity) = (true, y);
        }

        if (onpress && Pointer.IsDown && MathF.Abs(y - inity) >= LeastDrag)
        {
            CanMoreGamesClick = false;
        }

        if (!Pointer.IsDown)
        {
            (onpress, CanMoreGamesClick) = (false, true);
        }

        if (onpress)
        {
            (ydiff, inity) = (y - inity, y);
            offset = ydiff * UnitsPerPixel;
        }
        else
        {
            offset *= Glide;
        }

        Owner.LocalY = Math.Clamp(Owner.LocalY - offset, MinVal, MaxVal);
    }
}
