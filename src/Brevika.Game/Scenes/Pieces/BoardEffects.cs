/*
 * Supplies the board's effects as templates in a CustomAnimations component, and puts the few
 * objects that exist only once straight into the scene. AddTo makes those objects first, since the
 * player needs the hand and the cutter, and then attaches the player to the board's object. Help
 * screens call Player alone and get the templates without the props. Most effects are thin recipes
 * over the shared layers: Burst, Shatter and Reward go through Timed and leave their removal to
 * the caller, while others set their own end with EndAfter.
 */
namespace Brevika.Game.Scenes;

/// <summary>Builds the player of the board's effects, and the small things that appear over the board.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Far below the board, where a prop can stay active without being seen.
    /// </summary>
    const float ParkedY = -60;
    /// <summary>
    /// Smaller z is nearer the camera, so this lies in front of the effect layers, which start at
    /// -3.
    /// </summary>
    const float BoosterDepth = -12;

    /// <summary>A light and a deep shade of each piece colour.</summary>
    static readonly Colour[][] Flavours =
    [
        [0xffffff, 0xffe3c4], [0x9ff0ff, 0x3cc0ec], [0xc8f75a, 0x7fd01a],
        [0xfff06b, 0xffc21f], [0xc9855a, 0x8a4628], [0xff9cf2, 0xf53ddc],
    ];

    /// <summary>Puts the effect player on the board's object, and the boosters' props and the combo banner into the scene.</summary>
    public static void AddTo(GameManager board)
    {
        var props = Stage.Add("BoardEffects");
        var hand = props.AddChild("HandPower", y: ParkedY, z: BoosterDepth);
        hand.AddSprite("Mitts", "economy/boosters/mittens", 4.2f, 0.6f, -1);

        var cutter = props.AddSprite("CrissCross", "economy/boosters/cutters", 3.4f, y: ParkedY, z: BoosterDepth).Owner.Scaled(0.5f);
        cutter.Active = false;

        // Here the holder is parked and the grid keeps a small offset inside it, so moving the
        // holder brings the grid along.
        var flavourBomb = props.AddChild("ChacoGridAnim", y: ParkedY);
        var grid = flavourBomb.AddSprite("Grid", "economy/boosters/flavourbomb", 5, y: 0.3f, z: BoosterDepth).Owner;
        flavourBomb.Add(new ChacoGridAnim { Grid = grid });

        AddComboBanner(props);
        // The board keeps the one marker and reuses it, so there is no template for it.
        board.selecetedcandyobj = AddSelectMarker();
        board.Owner.Add(Player(hand, cutter));
    }

    /// <summary>
    /// The arrays are read by index: PieceDestroyEffects has an entry for each of the twelve colour
    /// indices of PieceSkins, ColorBlockerAnims only for the six real colours. Without arguments
    /// the hand and the cutter stay null.
    /// </summary>
    public static CustomAnimations Player(SceneObject? hand = null, SceneObject? cutter = null) => new()
    {
        HandPower = hand,
        CrissCross = cutter,
        PieceDestroyEffect = Burst(0),
        PieceDestroyEffects = [.. Enumerable.Range(0, PieceSkins.Count).Select(Burst)],
        noMoreMoves = NoMoreMovesBanner(),
        horizontalAnim = PowerEffects.Line("RowSweep", 0),
        verticalAnim = PowerEffects.Line("ColumnSweep", 90),
        TRBLAnim = PowerEffects.Line("RisingSweep", 30),
        TLBRAnim = PowerEffects.Line("FallingSweep", -30),
        starAnim = PowerEffects.Sparkle("SpecialMade", endsByItself: true),
        rainbowAnim = PowerEffects.Wave(),
        bombAnim = PowerEffects.Bomb(),
        rockAnim = Shatter("RockHit", "crumb", [0xe8c9a0, 0xb9895a, 0x8f6844]),
        lockAnim = Shatter("LockHit", "link", [0xffffff, 0xffd76b]),
        iceAnim = Shatter("IceHit", "shard", [0xffffff, 0xbfeeff, 0x8fdcff]),
        shadedAnim = Shatter("ShadeHit", "shard", [0xffe9a8, 0xffffff, 0xffc35a]),
        convertingAnim = PowerEffects.Sparkle("Converting", endsByItself: false),
        treasureCollectedAnim = Reward("TreasureCollected", "love", [0xff4d5e, 0xff9cbd]),
        FindKeyAnim = new("FoundKey", key => key.AddSprite("Look", "panels/rescue/1", 1.6f, z: -8)),
        ColorBlockerAnims = [.. Flavours.Select((shades, index) => Shatter($"BlockerHit{index}-", "confetti", shades))],
        ChocolateAnim = Shatter("ChocolateHit", "crumb", [0x8a4628, 0x5e2f1c, 0xb56f45]),
        GiftAnim = Reward("GiftOpened", "coin", [Colour.White]),
        SurpriseAnim = Shatter("SurpriseOpened", "star", [0xa880ec, 0xfff36b]),
        BlockerPieceAnim = Shatter("PretzelBroken", "sprinkle", [0x4a4260, 0x6a6184]),
        timerBombAnim = PowerEffects.TimerBomb(),
        JellyElement = Cream(),
    };

    /// <summary>The frame that flashes round a touched piece.</summary>
    static SceneObject AddSelectMarker()
    {
        var marker = Stage.Add("SelectedCandy", y: ParkedY);
        var frame = marker.AddSprite("Frame", "effects/board/select", 2.7f, z: -2).Owner;
        // The frame closes in on the piece, from 1.25 times its size to its own size in 0.12
        // seconds. The clip scales the child and leaves the marker's own scale alone.
        marker.Add(new Animator(new Clip("Close", 0.12f).Scale(frame, (0, 1.25f, 1.25f), (0.12f, 1, 1))));
        marker.Add<Selecteffectanim>();
        // Switched off last, once all its components are in place.
        marker.Active = false;
        return marker;
    }

    /// <summary>The floating score of a cell.</summary>
    public static Template ScoreLabel() => new("ScoreHUD", label =>
    {
        label.Add(new Label { FontSize = 1, Size = new(3.8f, 1.4f), Outline = 0x8a1744 });
        label.Add<HUDPopUp>();
    });

    static Template Burst(int colour) => Timed($"Burst{colour}-", effect =>
    {
        // There are twelve colour indices but only six pairs of shades, so anything from 6 up
        // takes pair 3, the yellow one. That suits the merge goal's bananas at 9 to 11, which
        // would otherwise run past the end of the array.
        var shades = Flavours[colour < Flavours.Length ? colour : 3];
        effect.AddBloom("glow", shades[0], 3.4f, 4.6f, 0.3f);
        effect.AddBloom("ring", shades[0], 1.4f, 3.8f, 0.28f);
        effect.AddDebris("crumb", shades, 7, 1.05f, speed: 15);
        effect.AddSparks("sparkle", [Colour.White], 3, 1.2f, 1.5f);
    });

    static Template Shatter(string name, string picture, Colour[] colours) => Timed(name, effect =>
    {
        // The picture is a bare particle name such as "shard"; the layer methods add the folder.
        effect.AddSparks("puff", [Colour.White.WithAlpha(0.7f)], 5, 1.7f, 1.3f);
        effect.AddDebris(picture, colours, 10, 1.05f, speed: 13);
    });

    static Template Reward(string name, string picture, Colour[] colours) => Timed(name, effect =>
    {
        effect.AddBloom("rays", 0xfff6b0, 4, 9, 0.8f).Spin = 80;
        effect.AddSparks("sparkle", [0xffffff, 0xfff36b], 10, 1.4f, 3);
        // AddDebris throws over a wide fan from -20 to 200 degrees. The next line narrows it to 50
        // to 130, around straight up, and lets the bits live longer, so that they rise as a
        // fountain.
        var fountain = effect.AddDebris(picture, colours, 12, 1.4f, speed: 22);
        (fountain.Heading, fountain.Life) = ((50, 130), (0.9f, 1.3f));
    });

    /// <summary>An effect that its caller takes away again.</summary>
    static Template Timed(string name, Action<SceneObject> build) => new(name, effect =>
    {
        // This stands where other effects call EndAfter: no length is set here, so a user of such
        // a template must see to its removal.
        effect.Add<LooseCopyTimer>();
        build(effect);
    });

    /// <summary>It is given a piece's scale, so its picture is larger than a piece by the padding round one.</summary>
    static Template Cream() => new("Cream", cream =>
    {
        // The sprite on the root is disabled and only gives the size of a piece. The child is what
        // shows, at 1.28 * 1.12, or about 1.43 wide.
        cream.Show("panels/floors/cream", PieceSkins.Width).Enabled = false;
        cream.AddSprite("Look", "panels/floors/cream", PieceSkins.Width * 1.12f);
    });

    static Template NoMoreMovesBanner() => new("NoMoreMoves", banner =>
    {
        // Nobody times this banner, so it ends by itself after a second and a half.
        banner.At(0, 6, -30).EndAfter(1.5f);
        AddRibbon(banner, 9).Text = "No more moves";
        banner.Add<NoMoreMoves>();
    });

    static void AddComboBanner(SceneObject props)
    {
        // The popup component goes on the holder, which stays active; the banner below it is
        // inactive until a combo is praised.
        var holder = props.AddChild("ComboPopUp", y: 11, z: -30);
        var banner = holder.AddChild("Combo");
        AddRibbon(banner, 21);
        // The layer would otherwise lie at about -3, in front of the words. At z 1 the stars fly
        // out from behind the ribbon.
        banner.AddSparks("star", EffectLayers.Party, 22, 1.5f, 10).Owner.LocalZ = 1;
        banner.Active = false;
        holder.Add(new ComboPopUp
        {
            comboObj = banner,
            UseText = true,
            AppreciateText = ["Scrumptious!", "Colourful!", "Showstopper!", "Master Baker!", "Piping Hot!"],
            ComboClips = ["voices/Giggle", "voices/Wow", "voices/Cheer", "voices/Cheer", "voices/Wow"],
        });
    }

    static Label AddRibbon(SceneObject banner, float width)
    {
        // Everything scales with the width, so one method serves both banners. A width of 21 gives
        // letters of 2.1 in a box of 14.7 by 3.36, and a width of 9 gives 0.9 in 6.3 by 1.44.
        banner.Show("effects/board/praise", width);
        var words = banner.AddLabel("Words", "", width * 0.1f, y: width * 0.02f, z: -0.1f, outline: 0x8a1744);
        words.Size = new(width * 0.7f, width * 0.16f);
        return words;
    }
}
