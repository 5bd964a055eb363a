namespace Brevika.Game.Map;

public sealed partial class LevelsController
{
    /// <summary>The lowest local y of <see cref="LevelsCamera"/>.</summary>
    public const float HolderRestHeight = 250;

    /// <summary>Where each of the three colour bands ends.</summary>
    readonly int[] themeLimits = [2280, 4560, 6840];

    bool pressed;
    float initX;
    float Xdiff;
    float offset = DragGlide.FirstStep;
    float Min;
    float Max;

    /// <summary>The camera's left limit.</summary>
    public required float MinVal { get; init; }

    public float MaxVal { get; private set; }

    /// <summary>The height of a scroll block, and the length of a blend between two background colours.</summary>
    public required int blockHeight { get; init; }

    public required Sprite BG { get; init; }

    public required Colour[] BGColors { get; init; }

    /// <summary>Tints the background for a height of the camera's holder.</summary>
    public void FindColor(float currentVal)
    {
        float height = currentVal - Min + blockHeight;
        LevelSelectionIndex = Math.Abs(noOfScrollElements - (int)height / blockHeight);
        if (height < themeLimits[0])
        {
            SetColor(BGColors[0], BGColors[0], 1);
            return;
        }

        float inCycle = height % themeLimits[2];
        int band = inCycle < themeLimits[0] ? 0 : inCycle < themeLimits[1] ? 1 : 2;
        float inBand = band == 0 ? inCycle : inCycle - themeLimits[band - 1];
        SetColor(BGColors[(band + 2) % 3], BGColors[band], inBand / blockHeight);
    }

    public void SetColor(Colour currentBGColor, Colour targetBGColor, float progress) =>
        BG.Tint = Colour.Lerp(currentBGColor, targetBGColor, Math.Clamp(progress, 0, 1));

    protected override void OnFrame()
    {
        // The release may come while the map is not listening.
        pressed &= Pointer.IsDown;
        if (DailyChallengeController.Instance?.DialyChallengeCamera.Enabled == true)
        {
            return;
        }

        if (!IsPopupOpened && !IsNextClicked)
        {
            DragGlide.Follow(Pointer.Position.X, ref pressed, ref initX, ref Xdiff, ref offset);
            LevelsCam.Owner.X = DragGlide.Within(LevelsCam.Owner.X - offset, MinVal, MaxVal);
            LevelsCamera.LocalY = DragGlide.Within(LevelsCamera.LocalY, Min, Max);
        }

        FindColor(LevelsCamera.LocalY);
    }
}
