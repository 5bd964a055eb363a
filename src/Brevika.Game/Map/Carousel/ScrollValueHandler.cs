namespace Brevika.Game.Map;

/// <summary>Names the lists that belong with a leading one.</summary>
public sealed class ScrollValueHandler : Component
{
    public ScrollList? BaseScrollbar { get; init; }

    public ScrollList[] Scrollbars { get; init; } = [];

    public bool cameAlready { get; set; }
}
