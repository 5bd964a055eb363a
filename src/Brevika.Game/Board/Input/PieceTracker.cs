namespace Brevika.Game.Boards;

/// <summary>Takes the touches on a piece. The partner of a swap is the first other piece that the held pointer enters.</summary>
public sealed partial class PieceTracker : Component
{
    public static bool isBeingDragged;

    /// <summary>The position of the piece on which the drag began.</summary>
    public static int[] dragOrigin = [0, 0];

    /// <summary>The swap under way is a character's own.</summary>
    public static bool EnemyMove;

    /// <summary>Set while a rocket booster acts.</summary>
    public static bool inpowerupmode;

    /// <summary>The position of the piece's cell.</summary>
    public int[] arrayRef = [0, 0];

    /// <summary>The moves left on a timer bomb.</summary>
    public int Counter = -100;

    static GameManager gm => ZIDUtils.gm;

    internal static bool TakesTouches => !GameManager.gamePaused && gm.IsInPlay;

    /// <summary>A character swaps places with a neighbour, as a free move.</summary>
    public void PelkorSwap(int[] a, int[] b)
    {
        if (!gm.IsOnBoard(b[0], b[1]) || !AreNeighbours(a, b))
        {
            return;
        }

        ExtraPack.Switchfreely = EnemyMove = true;
        if (!gm.draggedFromHere(a, b))
        {
            ExtraPack.Switchfreely = EnemyMove = false;
        }
    }

    protected override void OnPress()
    {
        // The release of the last drag is lost when its piece has gone in the meantime.
        isBeingDragged = false;
        if (!TakesTouches)
        {
            return;
        }

        Extrapack_btns.powerOnpanel = "None";
        AudioClipManager.Instance.Play(InGameSounds.Switch);
        gm.selecetedcandyobj?.Position = Owner.Position;
        gm.selecetedcandyobj?.Active = true;
        if (Extrapack_btns.selectedPowerIs is "None" or "")
        {
            StartDrag();
        }
        else
        {
            PressWithBooster();
        }
    }

    protected override void OnPointerEnter()
    {
        if (!isBeingDragged || !Pointer.IsDown || dragOrigin == arrayRef || !TakesTouches
            || Board.IsShuffling || !ZIDUtils.wc.CanMakeMove())
        {
            return;
        }

        if (AreNeighbours(dragOrigin, arrayRef))
        {
            gm.isOpponentsSide = false;
            gm.draggedFromHere(dragOrigin, arrayRef);
        }

        isBeingDragged = false;
    }

    protected override void OnRelease() => isBeingDragged = false;

    protected override void OnTap()
    {
        if (TakesTouches)
        {
            ZIDRelay.onPieceClick(arrayRef[0], arrayRef[1]);
        }
    }

    static bool AreNeighbours(int[] a, int[] b) => gm.iBoard(a).allNeighbourBoards.Contains(gm.iBoard(b));

    void StartDrag()
    {
        dragOrigin = arrayRef;
        isBeingDragged = true;
    }
}
