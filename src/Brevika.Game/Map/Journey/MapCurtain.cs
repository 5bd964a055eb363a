namespace Brevika.Game.Map;

/// <summary>The curtain's movement: it rises when the map opens, and falls whenever it is shown after that.</summary>
public sealed class MapCurtain : Component
{
    bool hasRisen;

    public required SceneObject Cloth { get; init; }

    /// <summary>The height at which the cloth is out of sight.</summary>
    public required float RaisedY { get; init; }

    protected override void OnEnabled()
    {
        Cloth.LocalY = hasRisen ? RaisedY : 0;
        Cloth.MoveLocalTo(Axes.Y(hasRisen ? 0 : RaisedY), LevelsController.CurtainSeconds, hasRisen ? Ease.OutCubic : Ease.InCubic);
        hasRisen = true;
    }
}
