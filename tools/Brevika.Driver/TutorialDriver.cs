namespace Brevika.Driver;

/// <summary>Steps of a player who does just what the tutorial says.</summary>
public static class TutorialDriver
{
    /// <summary>Waits for the next thing that the tutorial asks for; false once it has nothing more to ask.</summary>
    public static bool AwaitInstruction(this TestGame game)
    {
        game.Until(() => IsOver(game) || ButtonsHandler.mee!.PointedMove is not null || game.CanTap("okBtn") || game.CanTap("Continue"));
        return !IsOver(game.Wait(1.2f));
    }

    /// <summary>Follows the hand, or presses the button that is showing.</summary>
    public static TestGame Obey(this TestGame game) => ButtonsHandler.mee!.PointedMove is { } move
        ? game.UntilPlayable().Drag(move.From, move.To).Until(() => ButtonsHandler.mee.PointedMove != move, 5)
        : game.Tap(game.CanTap("okBtn") ? "okBtn" : "Continue").Wait(0.7f);

    static bool IsOver(TestGame game) =>
        game.Goals.HasPlayBegun && !TargetBoard.IsHelpShowing && !game.Manager.transparentBg.Active;
}
