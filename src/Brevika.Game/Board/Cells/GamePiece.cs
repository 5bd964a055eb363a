namespace Brevika.Game.Boards;

/// <summary>A piece: its kind, its colour and the scene object that shows it. The record travels from cell to cell.</summary>
public sealed class GamePiece(PieceDefinition? kind, Board cell, int colour, Vector3 start)
{
    /// <summary>The name of a colour piece's object once the end-of-level bonus may take it away.</summary>
    internal const string SpentColourPieceName = "splaa";

    const int MergeColour = 3;
    const int FirstMergeSkin = 9;
    const int TreasureSkin = 7;
    const int GiftSkin = 9;
    const int BlockerSkin = 10;

    /// <summary>Chefs and timer bombs come in only this many colours.</summary>
    const int FewColours = 4;

    /// <summary>The digits that a pool adds to a template's name.</summary>
    const int PoolDigits = 3;

    /// <summary>The colour, which is also the index of the skin.</summary>
    public int slotNum = colour;

    /// <summary>The scene object, while the piece is dressed.</summary>
    public SceneObject? thisPiece;

    /// <summary>The cell that it stands on, or stood on last.</summary>
    public Board master = cell;

    /// <summary>The landing bounce, which the next move cuts short.</summary>
    public Tween? extraEffectID;

    /// <summary>It is about to be removed, and other destroys pass it by.</summary>
    public bool markedForDestroy;

    /// <summary>A match made it a moment ago; it cannot be matched or destroyed yet.</summary>
    public bool justCreated;

    /// <summary>The kind; none once the piece has been destroyed.</summary>
    public PieceDefinition? pd = kind;

    /// <summary>Where its object is put when it is dressed.</summary>
    public Vector3 position = start;

    /// <summary>Whether it still exists and stands on <see cref="master"/>.</summary>
    public bool IsOnBoard => pd is not null && master.piece == this;

    public PieceTracker? Tracker => thisPiece?.Find<PieceTracker>();

    /// <summary>The name of its template, which the goal icon that counts it has too.</summary>
    internal string GoalName =>
        thisPiece?.Name is not { } name ? "" : ZIDUtils.isPooling && name.Length > PoolDigits ? name[..^PoolDigits] : name;

    GameManager Manager => master.gm;

    public void init() => dressMe();

    /// <summary>Gives the piece a new scene object for its kind and colour.</summary>
    public void dressMe()
    {
        destroyCall();
        markedForDestroy = false;
        if (pd is not { } dressedAs)
        {
            return;
        }

        var shown = thisPiece = Manager.usingPoolManager
            ? Pool.Named(ZIDUtils.piecePoolName).Take(dressedAs.getSkin(ChooseSkin()), position, Manager.Owner)
            : dressedAs.getSkin(slotNum).Create(Manager.Owner, position);
        dressedAs.onPieceCreated(this);

        // The kind may have turned the piece into something else, which has dressed it already.
        if (!ReferenceEquals(thisPiece, shown))
        {
            return;
        }

        var touchArea = shown.GetOrAdd<Collider>();
        master.defaultScale = ZIDUtils.autoScalePadded(shown);
        if (Manager.boardType == BoardType.Square)
        {
            // A press between two pieces belongs to the nearer one.
            touchArea.Size /= Manager.boxPadding;
        }

        dressedAs.extraPiecePositioning(shown);
        touchArea.Enabled = true;
        shown.GetOrAdd<PieceTracker>().arrayRef = master.arrayRef;
    }

    /// <summary>Gives the scene object back. The record keeps its kind.</summary>
    public void destroyCall()
    {
        if (thisPiece is not { } shown)
        {
            return;
        }

        extraEffectID?.Stop();
        Tracker?.Enabled = true;
        thisPiece = null;
        if (Manager.usingPoolManager)
        {
            Pool.Named(ZIDUtils.piecePoolName).Return(shown);
            shown.LocalScale = Vector3.One;
            shown.Opacity = 1;
            shown.Position = new Vector3(0, 0, -1000);
        }
        else
        {
            shown.Destroy();
        }
    }

    /// <summary>Counts the piece, tells its kind, plays the effect and takes it away.</summary>
    /// <param name="destroyit">After the level has ended a colour piece keeps its cell unless this is set.</param>
    public void destroy(bool destroyit)
    {
        if (pd is { } destroyed)
        {
            Count(destroyed);
            bool isLateColourPiece = destroyed is SpecialFive && Manager.gameState != GameState.GameActive;
            if (!isLateColourPiece || destroyit || thisPiece?.Name == SpentColourPieceName)
            {
                destroyed.onPieceDestroyed(this);
                pd = null;
                if (isLateColourPiece)
                {
                    WinningConditions.prevY = -1;
                }
            }

            Manager.animScript.doAnim(animType.GLOBALDESTROY, master.arrayRef, slotNum);
        }

        destroyCall();
    }

    /// <summary>Takes the piece away uncounted and without an effect.</summary>
    public void removePiece()
    {
        pd = null;
        destroyCall();
    }

    /// <summary>Changes its kind and colour, unless its present kind ignores that.</summary>
    public void resetMe(PieceDefinition newKind, int newColour)
    {
        if (pd is not { ignoreReset: true })
        {
            pd = newKind;
            slotNum = newColour;
            dressMe();
        }
    }

    /// <summary>Changes its kind and keeps its colour. A character that is changed counts as caught.</summary>
    public void specialMe(PieceDefinition newKind)
    {
        if (pd is Pel_charpiece)
        {
            CollectAsCharacter();
        }

        pd = newKind;
        dressMe();
    }

    /// <summary>Softens its arrival from beyond the edge of the board or through a portal.</summary>
    internal void FadeIn(float seconds)
    {
        if (thisPiece is { } shown)
        {
            shown.Opacity = 0;
            shown.TweenValue(0, 1, opacity => shown.Opacity = opacity, seconds, Ease.InQuad);
        }
    }

    /// <summary>Counts a caught character, and asks for the next while the goal needs more.</summary>
    internal void CollectAsCharacter()
    {
        var goals = ZIDUtils.wc;
        goals.charsCollected++;
        Manager.StartSteps(goals.collectClimbingChar(this));
        goals.collectChar();
        goals.callNewCharpiece |= DorvLevelParserXML.currentLevelVo.CharCount > goals.charsCollected;
    }

    /// <summary>The index of the skin to wear. Kinds with one look, or few, change the piece's colour to suit.</summary>
    int ChooseSkin()
    {
        if (ZIDUtils.wc.ismergeGame && slotNum == MergeColour && Manager.gameState != GameState.GameFinalizing)
        {
            return FirstMergeSkin;
        }

        return slotNum = pd switch
        {
            ClimbingPiece or TimerBombPiece when slotNum >= FewColours => Chance.Between(0, FewColours),
            TreasurePiece => TreasureSkin,
            GiftPiece => GiftSkin,
            BlockerPiece => BlockerSkin,
            _ => slotNum,
        };
    }

    void Count(PieceDefinition destroyed)
    {
        if (!destroyed.isSpecial)
        {
            bool forOpponent = MainMenu.IsMultiPlayer && GameManager.GotMoveFromOpponent;
            (forOpponent ? Manager.opponentMatchCount : Manager.matchCount)[slotNum]++;
        }

        PowerCounter? counter = destroyed switch
        {
            HorizontalPiece => PowerCounter.Row,
            VerticalPiece => PowerCounter.Column,
            BombPiece => PowerCounter.Bomb,
            SpecialFive => PowerCounter.Colour,
            _ => null,
        };
        if (counter is { } fired)
        {
            Manager.matchPowerupCount[(int)fired]++;
        }
    }
}
