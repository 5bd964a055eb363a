namespace Brevika.Game.Presentation;

/// <summary>Bobs a pointer between its place and the spot that it points at.</summary>
public sealed class ArrowAnim : Component
{
    public SceneObject[] arrow_obj { get; init; } = [];

    protected override void OnStart() => Owner.MoveLocalTo(Axes.Y(0.04f), 1.5f, Ease.Linear).PingPong();
}
