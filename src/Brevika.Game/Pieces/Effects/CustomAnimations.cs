/*
 * Turns an effect type and a board cell into something visible. doAnim reads the cell, chooses
 * template, position and lifetime, and hands them to Play, which takes a copy from the particle
 * pool while ZIDUtils.isPooling is set and creates a loose one otherwise. Timed pooled copies go
 * back through DeSpawn; the rest rely on components of their own, such as Lifespan. OnWake must
 * have run first, since it finds the GameManager whose board doAnim reads. Key flights and cream
 * bypass the pool, and laying cream also changes the level's count.
 */
namespace Brevika.Game.Pieces;

/// <summary>
/// The player of the board's effects. On the map, where there is no board, it only lends its templates to the help screens.
/// </summary>
public sealed partial class CustomAnimations : Component
{
    public const string animPoolName = ZIDUtils.particlePoolName;

    /// <summary>Column effects are anchored at this height, whichever cell fired.</summary>
    public const float ColumnAnchorY = -3;

    /// <summary>Where a pooled timer-bomb explosion is anchored, whichever cell the bomb stood on.</summary>
    public static readonly Vector3 TimerBombAnchor = new(0.3f, -4, 5);

    /// <summary>
    /// Adding this lowers Z by 5 and subtracting it raises Z by 5; both are used below, so check
    /// the sign when moving an effect in depth.
    /// </summary>
    static readonly Vector3 InFront = new(0, 0, -5);
    static CustomAnimations? _instance;

    GameManager gm = null!;

    public static CustomAnimations Instance => Stage.Instance(ref _instance)!;

    /// <summary>
    /// The single template serves unpooled play, whatever the colour; the array below serves pooled
    /// play and is indexed by slotNum. A template left unset makes Play return null, and the effect
    /// is skipped.
    /// </summary>
    public Template? PieceDestroyEffect { get; init; }
    public Template[] PieceDestroyEffects { get; init; } = [];
    public Template? noMoreMoves { get; init; }
    public Template? horizontalAnim { get; init; }
    public Template? verticalAnim { get; init; }
    public Template? TRBLAnim { get; init; }
    public Template? TLBRAnim { get; init; }
    public Template? starAnim { get; init; }
    public Template? rainbowAnim { get; init; }
    public Template? bombAnim { get; init; }
    public Template? rockAnim { get; init; }
    public Template? lockAnim { get; init; }
    public Template? iceAnim { get; init; }
    public Template? shadedAnim { get; init; }
    public Template? convertingAnim { get; init; }
    public Template? treasureCollectedAnim { get; init; }
    public SceneObject? HandPower { get; init; }
    public SceneObject? CrissCross { get; init; }
    public SceneObject? ShuffleRotator { get; init; }
    public Template? FindKeyAnim { get; init; }
    public Template[] ColorBlockerAnims { get; init; } = [];
    public Template? ChocolateAnim { get; init; }
    public Template? GiftAnim { get; init; }
    public Template? SurpriseAnim { get; init; }
    public Template? BlockerPieceAnim { get; init; }
    public Template? timerBombAnim { get; init; }
    public Template? TreasureTrailAnim { get; init; }
    public Template? ClimbingTrailAnim { get; init; }

    /// <summary>The layer of cream on a cell.</summary>
    public Template? JellyElement { get; init; }

    /// <summary>Gives an effect's particles a piece colour, or their own colours back when the index names none.</summary>
    public static void Tint(SceneObject effect, int slotNum)
    {
        // The colours belong to the SpecialFive piece, so that piece must exist before anything is
        // tinted.
        var colours = SpecialFive.mee.PieceColors;
        var layers = effect.AllBelow<Particles>();
        for (int i = 0; i < layers.Count; i++)
        {
            // An index outside the palette, such as -1, falls back to white, which leaves the
            // particles' own colours unchanged.
            var colour = slotNum >= 0 && slotNum < colours.Length ? colours[slotNum] : Colour.White;
            // The first layer is half transparent and the later ones opaque: layer 0 gets 0.5,
            // layer 1 gets 1, and layer 2 would get 1.5 but is capped at 1.
            layers[i].Tint = colour.WithAlpha(MathF.Min(1, (i + 1) * 0.5f));
        }
    }

    /// <summary>
    /// Expects the column and row as the first two entries; a shorter array throws, and further
    /// entries are ignored.
    /// </summary>
    public void doAnim(animType type, int[] arrayRef, int slotNum) => doAnim(type, arrayRef[0], arrayRef[1], slotNum);

    /// <summary>Plays an effect at a cell. Some effects take the colour index <paramref name="slotNum"/>; -1 means none.</summary>
    public void doAnim(animType type, int x, int y, int slotNum)
    {
        // Read before the type is looked at, so x and y must name a real cell even for effects
        // that ignore it, such as NOMOREMOVES.
        var cell = gm.board[x, y];
        var at = cell.position;
        bool pooled = ZIDUtils.isPooling;
        // Some effects are brought forward only when they come from the pool; others below add
        // InFront in both cases.
        var frontIfPooled = pooled ? at + InFront : at;
        switch (type)
        {
            case animType.GLOBALDESTROY:
                // With pooling, a slotNum outside the array gives a null template and so no
                // effect, rather than an exception.
                Play(pooled ? PieceDestroyEffects.ElementAtOrDefault(slotNum) : PieceDestroyEffect, at, 1);
                break;
            case animType.NOMOREMOVES:
                AnnounceNoMoreMoves();
                break;
            case animType.ARROWH:
                PlayRow(at);
                break;
            case animType.ARROWV:
                PlayColumn(at);
                break;
            case animType.ARROWVH:
                TintIfPooled(PlayColumn(at), slotNum);
                TintIfPooled(PlayRow(at), slotNum);
                break;
            case animType.ARROWTX:
                PlayTripleCross(cell);
                break;
            case animType.STAR:
                Play(starAnim, at);
                break;
            case animType.RAINBOW:
                Play(rainbowAnim, at);
                break;
            case animType.BOMB:
                // Radius 1 gives a scale of (2 * 1 + 1) / 3 = 1, so the template's own size stands
                // for three cells across; radius 2 gives 5 / 3, about 1.67.
                PlayBlast(cell, slotNum, radius: 1);
                break;
            case animType.ARROWTRBL:
                Play(TRBLAnim, at);
                break;
            case animType.ARROWTLBR:
                Play(TLBRAnim, at);
                break;
            case animType.ROCKHIT:
                Play(rockAnim, frontIfPooled, 2);
                break;
            case animType.LOCKHIT:
                Play(lockAnim, frontIfPooled, 2);
                break;
            case animType.ICEHIT:
                Play(iceAnim, at + InFront, 2);
                break;
            case animType.SHADEHIT:
                Play(shadedAnim, frontIfPooled, 2);
                break;
            case animType.CONVERTSPEC:
                Play(convertingAnim, at, 3);
                break;
            case animType.TREASURECOLLECTED:
                Play(treasureCollectedAnim, at, 3);
                break;
            case animType.FINDKEY:
                FlyKeyToGoal(at);
                break;
            case animType.COLORBLOCKER:
                Play(ColorBlockerAnims.ElementAtOrDefault(slotNum), frontIfPooled, 1);
                break;
            case animType.CHOCLATEHIT:
                Play(ChocolateAnim, at + InFront, 2);
                break;
            case animType.GIFT:
                Play(GiftAnim, at + InFront, 3);
                break;
            case animType.SURPRISE:
                Play(SurpriseAnim, at + InFront, 2);
                break;
            case animType.BLOCKERPIECE:
                Play(BlockerPieceAnim, at + InFront, 2);
                break;
            case animType.timerBomb:
                // The unpooled explosion stays at its cell but 5 further back, while the pooled
                // one ignores the cell.
                Play(timerBombAnim, pooled ? TimerBombAnchor : at - InFront, 2);
                break;
            case animType.JELLYCREATE:
                LayCream(cell);
                break;
        }
    }

    /// <summary>The bomb's effect, as wide as the square of cells that it clears.</summary>
    public void PlayBlast(Board cell, int slotNum, int radius) =>
        TintIfPooled(Play(bombAnim, cell.position)?.Scaled((2 * radius + 1) / 3f), slotNum);

    /// <summary>
    /// Must be started as steps, not just called, for the wait and the return to happen. The object
    /// has to come from this same named pool.
    /// </summary>
    public Steps DeSpawn(SceneObject transformParticle, float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Pool.Named(animPoolName).Return(transformParticle);
    }

    // On waking, because the board's frame lays the level's first cream before this component has started.
    protected override void OnWake()
    {
        _instance = this;
        gm = Owner.Find<GameManager>()!;
        // The rest positions are recorded before any booster moves these objects, because the
        // booster animations put them back here when done. A missing object leaves zero, which is
        // never applied, as those animations stop early without it.
        defaultHandPos = HandPower?.Position ?? default;
        defaultCrisscrossPos = CrissCross?.Position ?? default;
    }

    /// <summary>
    /// Accepts null so that the result of Play can be passed straight in. Loose copies keep the
    /// colours of their template.
    /// </summary>
    static void TintIfPooled(SceneObject? effect, int slotNum)
    {
        if (effect is not null && ZIDUtils.isPooling)
        {
            Tint(effect, slotNum);
        }
    }

    /// <summary>Shows an effect. Without <paramref name="seconds"/>, or without pools, it ends by its template's own means.</summary>
    SceneObject? Play(Template? template, Vector3 at, float? seconds = null)
    {
        // Callers have to allow for null here, since a missing template is not an error. A loose
        // copy gets no timer, even if seconds was given.
        if (template is null || !ZIDUtils.isPooling)
        {
            return template?.Create(position: at);
        }

        var effect = Pool.Named(animPoolName).Take(template, at);
        if (seconds is { } life)
        {
            StartSteps(DeSpawn(effect, life));
        }

        return effect;
    }

    /// <summary>
    /// The row effect sits at X = 0 at the cell's height, and the column effect at the cell's X and
    /// the fixed height. A cell at (2, 1) anchors its row at (0, 1) and its column at (2, -3),
    /// while the rockets of both start from (2, 1).
    /// </summary>
    SceneObject? PlayRow(Vector3 from) => PlayLine(horizontalAnim, from.WithX(0), from);

    SceneObject? PlayColumn(Vector3 from) => PlayLine(verticalAnim, from.WithY(ColumnAnchorY), from);

    SceneObject? PlayLine(Template? template, Vector3 anchor, Vector3 from)
    {
        var effect = Play(template, anchor);
        // Has to follow Play: LineSweep puts its launcher back to the centre whenever the effect
        // is enabled, which would undo a start position set earlier.
        effect?.Find<LineSweep>()?.LaunchFrom(from);
        return effect;
    }

    /// <summary>Line effects end by their <see cref="Lifespan"/>; a second timer would take one away from its next user.</summary>
    void PlayTripleCross(Board cell)
    {
        // OfType drops the null neighbours at the board's edge, so an inner cell fires three
        // columns and a cell with no left neighbour two. These use each cell's own position and
        // skip PlayLine's anchoring and launch point.
        foreach (var column in new[] { cell, cell.left, cell.right }.OfType<Board>())
        {
            Play(verticalAnim, column.position);
        }

        foreach (var row in new[] { cell, cell.top, cell.bottom }.OfType<Board>())
        {
            Play(horizontalAnim, row.position);
        }
    }

    void AnnounceNoMoreMoves()
    {
        if (noMoreMoves is not null)
        {
            // Placed where the template's own sample stands, not at the cell that was passed in.
            // The shuffle banner below also depends on this template being set.
            Play(noMoreMoves, noMoreMoves.Sample.LocalPosition);
            if (ShuffleAnimation.Instance is { } banner)
            {
                StartSteps(banner.PlayAnim());
            }
        }
    }

    /// <summary>
    /// Sends a loose key from the cell to the key goal's icon in one second.
    /// </summary>
    void FlyKeyToGoal(Vector3 from)
    {
        if (FindKeyAnim is null)
        {
            return;
        }

        var key = FindKeyAnim.Create(position: from);
        // Outlasts the one-second flight, and also clears away a key that has no goal icon to fly
        // to and so stays at its cell.
        key.DestroyAfter(2.5f);
        // ElementAtOrDefault turns an index outside the goals into null, so a level without a key
        // goal skips the flight.
        if (ZIDUtils.wc.TargetRef.ElementAtOrDefault(ZIDUtils.wc.KeyTargetRef) is { } icon)
        {
            key.SetParent(icon.Parent);
            // Set again after the change of parent, so that the flight starts at the cell whatever
            // the new parent does to the position.
            key.Position = from;
            key.LocalScale *= 1.5f;
            // The scale and parent passed here have no effect on a Linear path, so the key keeps
            // its enlarged size on the way.
            PerabolicPath.FollowTarget(key, MovePath.Linear, icon.Position, 1, icon.LocalScale, icon.Parent, false, false);
        }
    }

    void LayCream(Board cell)
    {
        var level = DorvLevelParserXML.currentLevelVo;
        // Laying cream uses up one of the level's count, which stops at zero: 1 becomes 0, and 0
        // stays 0. The count and its text change even when there is no JellyElement to show.
        level.JellyCount = Math.Max(0, level.JellyCount - 1);
        ZIDUtils.wc.ShowRemaining(ZIDUtils.wc.JellyCountText, level.JellyCount);
        if (JellyElement is not null)
        {
            var cream = JellyElement.Create(Owner, cell.position - InFront);
            // Comes before ScaleFrom, so that the cream grows from nothing to the cell's scale and
            // not to the template's.
            cream.LocalScale = cell.defaultScale;
            cream.ScaleFrom(0, 0.6f);
        }
    }
}
