namespace Brevika.Game.Presentation;

/// <summary>Marks a loading bar.</summary>
public sealed class LoadingBarStats : Component
{
    public Sprite? Bar { get; init; }
}
