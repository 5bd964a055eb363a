namespace Brevika.Game.Presentation;

/// <summary>An icon of another game that goes through four pictures while an arrow nudges at it.</summary>
public sealed class type1Script : Component
{
    const float SecondsEach = 1.2f;

    public required SceneObject arrowImg { get; init; }

    public required Picture[] type1SpirteList { get; init; }

    /// <summary>The picture that comes next.</summary>
    public int textureCount { get; private set; } = 1;

    public void changeTexture()
    {
        Owner.Get<Sprite>().Picture = type1SpirteList[textureCount];
        textureCount = (textureCount + 1) % type1SpirteList.Length;
        CallAfter(SecondsEach, changeTexture);
    }

    public void arrowInitialPos()
    {
        arrowImg.X = 1.08f;
        MoveArrow();
    }

    protected override void OnStart()
    {
        MoveArrow();
        CallAfter(SecondsEach, changeTexture);
    }

    void MoveArrow() => arrowImg.MoveTo(Axes.X(0.9f), 0.6f, Ease.Linear).Loop();
}
