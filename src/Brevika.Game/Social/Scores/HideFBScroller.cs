namespace Brevika.Game.Social;

/// <summary>Puts the older friends' strip away when its page appears.</summary>
public sealed class HideFBScroller : Component
{
    protected override void OnWake() => SliderControlHorizontal.mee?.HideMe();
}
