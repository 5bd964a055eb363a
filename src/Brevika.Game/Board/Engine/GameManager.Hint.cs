namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    const float HintSwell = 0.075f;
    const float HintPulseSeconds = 0.5f;

    readonly Dictionary<SceneObject, Tween> hintPulses = [];
    Sequence? pendingHint;

    /// <summary>Pulses the pieces of one possible move when the player has not moved for a while.</summary>
    public Steps suggestPiece()
    {
        yield return Delay.Seconds(suggestionTimer);
        if (gameState != GameState.GameActive)
        {
            yield break;
        }

        AudioClipManager.Instance.Play(InGameSounds.Hint);
        GirlAnimController.Instance?.PlayAnim(GirlStates.Hint);
        if (TargetBoard.IsHelpShowing)
        {
            yield break;
        }

        float rest = pieceOriginalSize.X;
        var (small, large) = (rest * (1 - HintSwell), rest * (1 + HintSwell));
        hintPulses.Clear();
        foreach (var shown in suggestedPieces.Where(shown => shown.IsActiveInScene))
        {
            hintPulses[shown] = shown
                .TweenValue(small, large, val => suggestPieceScaler(val, shown), HintPulseSeconds, Ease.InOutSine)
                .PingPong();
            TuggocharAnim.obj.OrNull()?.HintClip();
            HintShown = true;
        }
    }

    /// <summary>One frame of a hinted piece's pulse, or its end once the board has changed.</summary>
    public void suggestPieceScaler(float val, SceneObject go)
    {
        if (checkedPossibleMove)
        {
            go.LocalScale = new Vector3(val, val, 1);
            return;
        }

        // Only the pulse ends: the change may well be this piece's own fall.
        hintPulses.GetValueOrDefault(go)?.Stop();
        go.LocalRotation = Vector3.Zero;
        go.LocalScale = pieceOriginalSize;
        HintShown = false;
    }

    void PrepareHint(int candidate)
    {
        var cell = suggestedBoards[candidate];
        var pattern = patternForSuggest.ElementAtOrDefault(candidate) ?? [];
        suggestedPieces = [.. pattern.Prepend(cell.piece!.thisPiece).OfType<SceneObject>().Distinct()];
        pieceOriginalSize = cell.defaultScale;
        suggestedBoards.Clear();
        HintShown = false;
        pendingHint?.Stop();
        pendingHint = StartSteps(suggestPiece());
    }
}
