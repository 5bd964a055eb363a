namespace Brevika.Game.Shell;

/// <summary>Swaps its object's picture while the pointer is over it.</summary>
public sealed class HoverEffect : Component
{
    public Picture? NormalTexxture { get; init; }
    public Picture? HoverTexture { get; init; }

    protected override void OnPointerEnter() => Show(HoverTexture);

    protected override void OnPointerExit() => Show(NormalTexxture);

    void Show(Picture? picture)
    {
        if (picture is not null)
        {
            Owner.Get<Sprite>().Picture = picture;
        }
    }
}
