namespace Brevika.Game.Presentation;

/// <summary>An icon of another game that flicks through five pictures.</summary>
public sealed class type4Script : Component
{
    const float SecondsEach = 0.5f;

    public required Picture[] type4SpirteList { get; init; }

    /// <summary>The picture that comes next.</summary>
    public int textureCount { get; private set; } = 1;

    public void changeTexture()
    {
        Owner.Get<Sprite>().Picture = type4SpirteList[textureCount];
        textureCount = (textureCount + 1) % type4SpirteList.Length;
        CallAfter(SecondsEach, changeTexture);
    }

    protected override void OnStart() => CallAfter(SecondsEach, changeTexture);
}
