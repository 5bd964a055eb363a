namespace Brevika.Game.Pieces;

/// <summary>The marker on a touched piece: it chimes and hides again.</summary>
public sealed class Selecteffectanim : Component
{
    const float ShowSeconds = 0.2f;

    protected override void OnEnabled()
    {
        if (!WinningConditions.islevelfinish)
        {
            AudioClipManager.Instance.Play(InGameSounds.SelectEffect);
            CallAfter(ShowSeconds, Hide);
        }
    }

    void Hide() => Owner.Active = false;
}
