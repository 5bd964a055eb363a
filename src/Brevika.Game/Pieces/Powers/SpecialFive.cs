namespace Brevika.Game.Pieces;

/// <summary>The colour piece, made by a straight run of five. It sends beams to every piece of one colour and clears them.</summary>
public sealed partial class SpecialFive : PowerPiece
{
    const int SpawnSlot = 4;

    /// <summary>How long the beams rest on their pieces before anything happens to them.</summary>
    const float ChargeSeconds = 1.5f;

    const float BeamSeconds = 0.6f;

    readonly List<SceneObject> effGMList = [];

    /// <summary>Where the next beams start.</summary>
    Vector3 aa;

    int boardHolders;

    public static SpecialFive mee { get; private set; } = null!;

    /// <summary>
    /// Set while any long power runs, so that the board does not count as settled in its pauses. It ends with the scene.
    /// </summary>
    public static bool BoardShouldNotStable => mee.OrNull()?.boardHolders > 0;

    /// <summary>The tint of each piece colour.</summary>
    public Colour[] PieceColors { get; } = [0xfbf8f9, 0x5fdaec, 0xadf200, 0xffd12b, 0x5e1f27, 0xff1cee];

    protected override MovePath MergeFlight => MovePath.Perabolic;

    /// <summary>Keeps <see cref="BoardShouldNotStable"/> set until the result is disposed of.</summary>
    public static IDisposable HoldBoard() => new BoardHold(mee);

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => ZIDUtils.wc.canSpawnPower(SpawnSlot) ? this : null;

    /// <summary>Answers false because the piece stays on the board until its clear removes it.</summary>
    public override bool performPower(int[] arrayRef)
    {
        StartSteps(specialFiveColored(arrayRef, gm.iBoard(arrayRef), Chance.Between(0, gm.NumOfActiveType), 2, true));
        return false;
    }

    public void playSound() => Play(InGameSounds.SpecialMatch);

    /// <summary>Clears a colour from the board, and removes the origin's piece <paramref name="delay"/> seconds after that.</summary>
    public Steps specialFiveColored(int[] arrayRef, Board origin, int slotNum, float delay, bool visuals)
    {
        using var hold = HoldBoard();
        if (visuals)
        {
            Play(InGameSounds.MatchFive);
        }

        // The piece may fall before its turn comes, and something else take its cell.
        var (source, sourceKind) = (origin.piece, origin.pd);
        if (source?.thisPiece is { } look)
        {
            aa = look.Position;
            look.Get<PieceTracker>().Enabled = false;
        }

        ShareCream(origin, gm.iBoard(arrayRef));
        if (ZIDUtils.wc.isGameOver)
        {
            Play(InGameSounds.Switch);
        }

        foreach (var cell in CellsOf(slotNum))
        {
            if (!IsFrozen(cell))
            {
                SendBeam(cell);
            }

            if (!ZIDUtils.wc.isGameOver)
            {
                Play(InGameSounds.Switch);
            }

            yield return Delay.Frame;
        }

        yield return Delay.Seconds(ChargeSeconds);
        EndBeams();
        Play(InGameSounds.ColorBombElectric);
        foreach (var cell in CellsOf(slotNum))
        {
            Calm(cell);
            SpreadCream(origin, cell);
            gm.destroyInTime(cell.arrayRef, 0.01f, scorePerCube);
        }

        if (source is not null && source.pd == sourceKind && source.IsOnBoard)
        {
            RemoveUnfired(source.master, delay);
            yield return Delay.Seconds(delay);
        }

        yield return Delay.Seconds(0.25f);
    }

    protected override void OnEnabled() => mee = this;

    protected override void OnStart() => PieceTracker.inpowerupmode = false;

    protected override bool IsMadeBy(Runs runs) => runs.Longest >= 4;

    protected override void moveToRootPos(Board pivot, Runs runs)
    {
        Play(InGameSounds.PowerMergeSound);
        Gather(pivot, runs.CellsOfRunsWith(4));
    }

    protected override void MakeSpecial(Board pivot, Runs runs) => GatherAndConvert(pivot, runs, convertToSpecialFive);

    void convertToSpecialFive(Board cell)
    {
        cell.convertToSpecial(this, 0);
        Welcome(cell);
        if (cell.panel.pnd is LockedPanel)
        {
            cell.panel.durability = 0;
            cell.panel.gotHit();
        }
    }

    static bool IsFrozen(Board cell) => cell.panel.frontPanel.OrNull()?.Tag == "Frost";

    static bool HasColour(Board cell, int slotNum) => cell.pd is { isSpecial: false } && cell.piece!.slotNum == slotNum;

    /// <summary>Readies a piece for its destruction: still, at its own size, and no longer held.</summary>
    static void Calm(Board cell)
    {
        cell.isBeingDelayed = false;
        if (cell.piece?.thisPiece is { } look)
        {
            look.StopTweens();
            look.LocalScale = cell.defaultScale;
        }
    }

    /// <summary>
    /// The cells whose piece has the colour. Each is tested when it is reached, so a pass with waits sees the board as it is
    /// then.
    /// </summary>
    IEnumerable<Board> CellsOf(int slotNum) => gm.Cells.Where(cell => HasColour(cell, slotNum));

    void SendBeam(Board cell)
    {
        var beam = FivepowerAnim!.Create(position: aa + new Vector3(0, 0, -5));
        effGMList.Add(beam);
        beam.Children[1].MoveTo(cell.position, BeamSeconds);
    }

    void EndBeams()
    {
        effGMList.ForEach(beam => beam.Destroy());
        effGMList.Clear();
    }

    sealed class BoardHold : IDisposable
    {
        readonly SpecialFive kind;

        public BoardHold(SpecialFive kind)
        {
            this.kind = kind;
            kind.boardHolders++;

            // A booster may start a power on a settled board, which would go on accepting swaps.
            ZIDRelay.Unsettle();
        }

        public void Dispose() => kind.boardHolders--;
    }
}
