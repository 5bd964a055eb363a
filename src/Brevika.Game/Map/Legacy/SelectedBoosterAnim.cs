namespace Brevika.Game.Map;

/// <summary>Arms the boosters of the older level-target board, and ticks those that are armed.</summary>
public sealed class SelectedBoosterAnim : Component
{
    public static SelectedBoosterAnim? obj { get => field.OrNull(); private set; }

    /// <summary>The tick of the colour booster.</summary>
    public required SceneObject RightMark { get; init; }

    public required SceneObject RightMark_V { get; init; }

    public required SceneObject RightMark_H { get; init; }

    public void ShowColorBooster() => (StoreManager.isBooster1_selected, RightMark.Active) = (1, true);

    public void DeslectColorBooster() => (StoreManager.isBooster1_selected, RightMark.Active) = (0, false);

    public void ShowVerticlePower() => (StoreManager.isBooster2_selected, RightMark_V.Active) = (1, true);

    public void DeselectVerticlePower() => (StoreManager.isBooster2_selected, RightMark_V.Active) = (0, false);

    public void ShowHorizontalPower() => (StoreManager.isBooster3_selected, RightMark_H.Active) = (1, true);

    public void DeselectHorizontalPower() => (StoreManager.isBooster3_selected, RightMark_H.Active) = (0, false);

    public void HideAllRightMarks()
    {
        RightMark.Active = false;
        RightMark_V.Active = false;
        RightMark_H.Active = false;
    }

    // A booster's slot stays on the board whether it is armed or not, so these three have nothing to do.
    public void HideColorBooster()
    {
    }

    public void HideVerticlePower()
    {
    }

    public void HideHorizontalPower()
    {
    }

    protected override void OnWake() => obj = this;

    protected override void OnStart() => HideAllRightMarks();
}
