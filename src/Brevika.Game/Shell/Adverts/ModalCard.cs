namespace Brevika.Game.Shell;

/// <summary>A card that covers the game. Game time stands still under it, and it takes the back key for itself.</summary>
public sealed class ModalCard : Component
{
    static readonly List<ModalCard> Showing = [];
    static float speedBefore;

    public static bool IsShowing => Showing.Count > 0;

    public required Action BackPressed { get; init; }

    /// <summary>Hands the back key to the front card.</summary>
    public static void PressBack() => Showing[^1].BackPressed();

    protected override void OnEnabled()
    {
        if (!IsShowing)
        {
            (speedBefore, Clock.Speed) = (Clock.Speed, 0);
        }

        Showing.Add(this);
    }

    protected override void OnDisabled()
    {
        Showing.Remove(this);
        if (!IsShowing)
        {
            Clock.Speed = speedBefore;
        }
    }
}
