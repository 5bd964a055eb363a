namespace Brevika.Game.Shell;

/// <summary>A card that covers the game. It takes the back key for itself, without being on the stack of popups.</summary>
public sealed class ModalCard : Component
{
    static readonly List<ModalCard> Showing = [];
    static float speedBefore;

    public static bool IsShowing => Showing.Count > 0;

    public required Action BackPressed { get; init; }

    /// <summary>Game time stands still under it.</summary>
    public bool StopsTime { get; init; }

    /// <summary>Hands the back key to the front card.</summary>
    public static void PressBack() => Showing[^1].BackPressed();

    protected override void OnEnabled()
    {
        if (IsAloneInStoppingTime())
        {
            (speedBefore, Clock.Speed) = (Clock.Speed, 0);
        }

        Showing.Add(this);
    }

    protected override void OnDisabled()
    {
        Showing.Remove(this);
        if (IsAloneInStoppingTime())
        {
            Clock.Speed = speedBefore;
        }
    }

    bool IsAloneInStoppingTime() => StopsTime && !Showing.Exists(static card => card.StopsTime);
}
