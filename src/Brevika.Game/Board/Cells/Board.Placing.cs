namespace Brevika.Game.Boards;

public sealed partial class Board
{
    const float ShuffleDepth = -50;

    /// <summary>How much the dragged piece swells as it hops over its partner.</summary>
    const float HopScale = 2;

    /// <summary>Deals the cell a new piece, which has no scene object yet.</summary>
    public void createObject(PieceDefinition pd, int skinNum)
    {
        piece = new GamePiece(pd, this, skinNum, position);
        ComeToRest();
    }

    /// <summary>Gives the cell's piece another kind and colour in place.</summary>
    public void resetWhileShuffling(PieceDefinition pd, int skinNum)
    {
        if (!panel.isFillable())
        {
            return;
        }

        if (isFilled)
        {
            piece.resetMe(pd, skinNum);
        }
        else
        {
            ShowNewPiece(pd, skinNum, position);
        }

        ComeToRest();
    }

    /// <summary>Plays the shuffle's effect on the cell's piece. Only an empty cell gets a piece of that kind and colour.</summary>
    public void reset(PieceDefinition pd, int skinNum)
    {
        if (!panel.isFillable())
        {
            return;
        }

        if (!isFilled)
        {
            ShowNewPiece(pd, skinNum, position);
        }
        else if (piece.thisPiece is { } shown)
        {
            gm.StartSteps(shuffleEffect(shown));
        }

        ComeToRest();
    }

    /// <summary>Lets a new piece fall in from <paramref name="pos"/> upstream.</summary>
    public void spawnNew(PieceDefinition pd, Vector3 pos, float dropSpeed, int skinNum)
    {
        isActive = true;
        ShowNewPiece(pd, skinNum, position - pos).FadeIn(dropSpeed);
        FallIn(dropSpeed);
        checkSpawnedPiece(pd);
    }

    /// <summary>Makes a new piece grow from nothing.</summary>
    public void spawnNewAppear(PieceDefinition pd, float appearSpeed, int skinNum)
    {
        isActive = true;
        var shown = ShowNewPiece(pd, skinNum, position).thisPiece!;
        float fitted = shown.LocalScale.X;
        shown.StopTweens();
        shown.LocalScale = Vector3.Zero;
        shown.TweenValue(0, fitted, val => appearTweeningSubFunction(val, shown), appearSpeed);
        checkSpawnedPiece(pd);
    }

    public void appearTweeningSubFunction(float val, SceneObject go) => go.LocalScale = new Vector3(val, val, 1);

    /// <summary>Books a piece that has come in against the level's allowance, and winds up a timer bomb.</summary>
    public void checkSpawnedPiece(PieceDefinition pd)
    {
        int kind = Array.IndexOf(gm.pieceTypes, pd);
        if (kind >= 0 && kind < wc.PowerupSpawned.Length)
        {
            wc.PowerupSpawned[kind]--;
        }

        if (pd is TimerBombPiece bomb && piece?.Tracker is { } tracker)
        {
            tracker.Counter = Chance.Between(5, 10);
            bomb.SetDefaultTimer(piece);
        }
    }

    /// <summary>Slides the piece onto the cell; with <paramref name="needScale"/> it hops over its neighbour.</summary>
    public void applyTweening(float dropSpeed, bool needScale)
    {
        if (ClaimPiece() is not { } shown)
        {
            return;
        }

        if (!needScale)
        {
            shown.MoveTo(position.XY(), dropSpeed);
            return;
        }

        float half = dropSpeed / 2;
        shown.ScaleTo(defaultScale.XY() * HopScale, half);
        shown.ScaleTo(defaultScale.XY(), half).After(half);
        Arc(shown, -1, dropSpeed);
    }

    /// <summary>Slides the piece onto the cell behind its neighbour, as a swap is taken back.</summary>
    public void applyTweening(float dropSpeed, float revertSpeed)
    {
        if (ClaimPiece() is { } shown)
        {
            Arc(shown, 1, dropSpeed);
        }
    }

    /// <summary>Puts the piece on the cell at once.</summary>
    public void applyTweening()
    {
        if (ClaimPiece() is { } shown)
        {
            shown.StopTweens(TweenKind.Move);
            shown.Position = position.WithZ(shown.Z);
        }
    }

    /// <summary>The bounce of a piece that lands.</summary>
    public void applyTweeningAfterEffects(float effectSpeed, Vector3[]? path)
    {
        if (ClaimPiece() is not { } shown)
        {
            return;
        }

        shown.LocalScale = defaultScale;
        if (shown.Children.Count > 0)
        {
            piece!.extraEffectID = shown.Children[0].PunchScale(Axes.Y(-0.5f));
        }
    }

    /// <summary>Gathers a piece in the middle of the board and sends it back.</summary>
    public Steps shuffleEffect(SceneObject gp)
    {
        prevPos = gp.Position;
        gp.MoveLocalTo((0, 0, ShuffleDepth), 0.5f);
        yield return Delay.Seconds(1);
        gp.MoveTo(prevPos, 0.5f);
    }

    public Steps shuffleAnimCompleted(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        IsShuffling = false;
    }

    /// <summary>Hides the piece while the board is shuffled, and shows it otherwise.</summary>
    public void TweenAnim() => piece?.thisPiece?.LocalScale = IsShuffling ? Vector3.Zero : defaultScale;

    /// <summary>Nudges the piece away from a row that it borders.</summary>
    public void PunchHorizontal(int rowNo) => Nudge(new Vector2(0, Y - rowNo));

    /// <summary>Nudges the piece away from a column that it borders.</summary>
    public void PunchVertical(int colNo) => Nudge(new Vector2(X - colNo, 0));

    /// <summary>One cell of a fall.</summary>
    internal void FallIn(float seconds) => ClaimPiece()?.MoveTo(position.XY(), seconds, gm.FallEase);

    GamePiece ShowNewPiece(PieceDefinition kind, int colour, Vector3 start)
    {
        var made = piece = new GamePiece(kind, this, colour, start);
        made.init();
        return made;
    }

    /// <summary>Tells the piece that it belongs here now and answers its object; without one nothing is falling.</summary>
    SceneObject? ClaimPiece()
    {
        if (piece is not { pd: not null, thisPiece: { } shown })
        {
            isFalling = false;
            return null;
        }

        piece.position = position;
        piece.Tracker?.arrayRef = arrayRef;
        piece.extraEffectID?.Stop();
        return shown;
    }

    /// <summary>Goes to the cell by way of a midpoint that lies in front of the other pieces or behind them.</summary>
    void Arc(SceneObject shown, float depth, float seconds)
    {
        var target = position.WithZ(shown.Z);
        float half = seconds / 2;
        shown.MoveTo((shown.Position + target) / 2 + new Vector3(0, 0, depth), half, Ease.InSine);
        shown.MoveTo(target, half, Ease.OutSine).After(half);
    }

    void Nudge(Vector2 away)
    {
        const float Seconds = 0.1f;
        if (away.Length() != 1 || piece?.thisPiece is not { } shown || shown.HasTweens(TweenKind.Move))
        {
            return;
        }

        shown.MoveTo(position.XY() + away / 2, Seconds);
        shown.MoveTo(position.XY(), Seconds).After(Seconds);
        shown.PunchScale(0.2f, 2 * Seconds);
    }
}
