namespace Brevika.Game.Presentation;

/// <summary>The cover that one scene shows before it loads another, and that the next scene takes away.</summary>
public sealed class FadeImage : Component
{
    public static FadeImage? Instance { get => field.OrNull(); private set; }

    public void SetFade(bool isActicve) => Owner.Active = isActicve;

    protected override void OnWake()
    {
        Instance = this;
        Owner.Persistent = true;
        SetFade(false);
    }
}
