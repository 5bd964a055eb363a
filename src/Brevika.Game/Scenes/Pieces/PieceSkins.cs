/*
 * Makes the skins of the piece kinds, each an array of twelve templates in which the position is
 * the colour index. Every kind goes through Series, which binds a build step to each index, and
 * nearly all the build steps start with Dress, which adds the visible child. Sway, throb, twinkle
 * and fuse are then hung on that child, so they move the look without touching the piece's own
 * size. Kinds with fewer pictures than indices wrap round or use one picture throughout, so that
 * each index still has a template.
 */
namespace Brevika.Game.Scenes;

/// <summary>The templates of the pieces: for each kind, one for every colour index.</summary>
public static class PieceSkins
{
    /// <summary>The width and height of every piece before it is fitted to its cell.</summary>
    public const float Width = 1.28f;

    /// <summary>Six colours, three spare places, and the three stages of the merge goal.</summary>
    public const int Count = 12;

    /// <summary>
    /// The merge stages take the last three indices of Count, so they must move if it changes.
    /// </summary>
    const int Banana = 9;
    const int PeeledBanana = 10;
    const int BananaSplit = 11;

    /// <summary>
    /// The position is the colour index, and the shades in BoardEffects follow the same order.
    /// Reordering one list alone would give pieces bursts of the wrong colour.
    /// </summary>
    static readonly string[] Flavours = ["white", "blue", "lime", "lemon", "chocolate", "berry"];

    public static Template[] Plain() => Series("Piece", (piece, index) =>
    {
        // The split is tested first because 11 would also match the second arm. Index 9 gives
        // pieces/merge/banana, 10 gives pieces/merge/banana2, and the spare index 7 wraps to
        // pieces/plain/blue.
        Dress(piece, index switch
        {
            BananaSplit => "pieces/merge/split",
            >= Banana => $"pieces/merge/{Flavour(index)}",
            _ => $"pieces/plain/{Flavour(index)}",
        });
        // Only the first two merge stages are tagged; the split and the ordinary colours get an
        // empty tag.
        piece.Tag = index switch { Banana => PieceTags.Banana, PeeledBanana => PieceTags.PeeledBanana, _ => "" };
    });

    public static Template[] Row() => Line("Row", "row", PieceTags.Row, heading: 0);

    public static Template[] Column() => Line("Column", "column", PieceTags.Column, heading: 90);

    public static Template[] Bomb() => Series("Bomb", (piece, index) =>
    {
        piece.Tag = PieceTags.Bomb;
        var look = Dress(piece, $"pieces/bomb/{Flavour(index)}");
        AddFuse(look, 0.44f, 0.45f);
        // The fuse is a child of the look, so it swells with the bomb and stays at its tip.
        look.Add(new Animator(new Clip("Throb", 0.9f, loops: true).Scale(look, (0, 1, 1), (0.45f, 1.1f, 1.1f), (0.9f, 1, 1))));
    });

    public static Template[] ColourPiece() => Series("Colour", (piece, _) =>
    {
        piece.Tag = PieceTags.Colour;
        var look = Dress(piece, "pieces/power/colour");
        // The look's sprite is hidden because the child on the pivot shows the same picture
        // slightly larger and can turn on its own. With both visible, a still copy would show
        // behind the moving one.
        look.Get<Sprite>().Enabled = false;
        var swing = look.AddChild("Pivot").AddSprite("Whirl", "pieces/power/colour", Width * 1.08f).Owner.Add<ColorBombTween>();
        // The clip animates nothing. It serves as a delay of 0.2 seconds before the whirl starts.
        look.Add(new Animator(new Clip("Arrive", 0.2f).AtEnd(swing.AnimatePiece)));
        AddTwinkle(look, 5);
    });

    /// <summary>
    /// The index is ignored, so all twelve templates look the same.
    /// </summary>
    public static Template[] BoardClearing() =>
        Series("PartyCake", (piece, _) => AddFuse(Dress(piece, "pieces/power/board"), 0, 0.47f));

    public static Template[] Treasure() => Series("Strawberry", (piece, _) =>
    {
        piece.Tag = PieceTags.Treasure;
        AddTwinkle(Dress(piece, "pieces/goal/treasure"), 2);
    });

    /// <summary>
    /// Chefs come in the first four colours only, and higher indices wrap: 4 is white again and 5
    /// is blue.
    /// </summary>
    public static Template[] Chef() => Series("Chef", (piece, index) => AddSway(Dress(piece, $"pieces/chef/{Flavours[index % 4]}")));

    public static Template[] TimerBomb() => Series("TimerBomb", (piece, index) =>
    {
        var look = Dress(piece, $"pieces/timer/{Flavours[index % 4]}");
        // The small negative z keeps the number in front of the face.
        look.AddChild("Counter", -0.01f, -0.08f, -0.02f).Add(new Label { FontSize = 0.52f, Size = new(0.54f, 0.8f), Tint = 0xc4122f });
        AddFuse(look, 0.47f, 0.48f);
    });

    public static Template[] Gift() => Series("Gift", (piece, _) => AddTwinkle(Dress(piece, "pieces/goal/gift"), 2));

    /// <summary>
    /// The animation is given the look as its top cover, so it moves the child and not the piece.
    /// </summary>
    public static Template[] Surprise() =>
        Series("Surprise", (piece, index) =>
        piece.Add(new TreasureOpenAnimation { _TopCoverParent = Dress(piece, $"pieces/surprise/{Flavours[index % 6]}") }));

    /// <summary>
    /// PieceKinds uses this for two kinds, which therefore look alike and share their template
    /// names.
    /// </summary>
    public static Template[] Blocker() => Series("Pretzel", (piece, _) => Dress(piece, "pieces/goal/blocker"));

    public static Template[] Rainbow() => Series("Rainbow", (piece, index) => Dress(piece, $"pieces/rainbow/{Flavours[index % 6]}"));

    public static Template[] Gingerbread() => Series("Gingerbread", (piece, _) =>
    {
        piece.Tag = PieceTags.Character;
        AddSway(Dress(piece, "pieces/goal/gingerbread"));
    });

    public static Template[] Mouse() => Series("Mouse", (piece, _) => AddSway(Dress(piece, "pieces/goal/mouse")));

    /// <summary>
    /// Both 10 and 11 give banana2, so a kind that has no picture for the split can still be drawn.
    /// The spare indices 6 to 8 wrap to white, blue and lime.
    /// </summary>
    static string Flavour(int index) => index switch
    {
        Banana => "banana",
        > Banana => "banana2",
        _ => Flavours[index % Flavours.Length],
    };

    /// <summary>
    /// The index is a parameter of the lambda, so each template keeps its own. The names run like
    /// Bomb0-, Bomb1- and so on.
    /// </summary>
    static Template[] Series(string name, Action<SceneObject, int> build) =>
        [.. Enumerable.Range(0, Count).Select(index => new Template($"{name}{index}-", piece => build(piece, index)))];

    /// <summary>
    /// The piece's own sprite only gives its size and names its picture. Its first child shows it, and is free to bounce.
    /// </summary>
    static SceneObject Dress(SceneObject piece, Picture picture)
    {
        // The look must be the piece's first child, so this comes before anything else is added.
        // Further parts belong on the returned look.
        piece.Show(picture, Width).Enabled = false;
        return piece.AddSprite("Look", picture, Width).Owner;
    }

    static Template[] Line(string name, string sheet, string tag, float heading) => Series(name, (piece, index) =>
    {
        piece.Tag = tag;
        var look = Dress(piece, $"pieces/{sheet}/{Flavour(index)}");
        // The piece strains along the line it will clear: heading 0 stretches the width by 12
        // percent, any other heading the height.
        var (x, y) = heading == 0 ? (1.12f, 1f) : (1f, 1.12f);
        look.Add(new Animator(new Clip("Strain", 1, loops: true).Scale(look, (0, 1, 1), (0.5f, x, y), (1, 1, 1))));
        AddTwinkle(look, 2);
    });

    /// <summary>
    /// The first and last angles are equal, so the loop has no jump.
    /// </summary>
    static void AddSway(SceneObject look) =>
        look.Add(new Animator(new Clip("Sway", 1.2f, loops: true).Turn(look, (0, -6), (0.6f, 6), (1.2f, -6))));

    /// <summary>
    /// Rate times life gives the number alive at once: a rate of 5 shows about 3 sparkles, a rate
    /// of 2 about one.
    /// </summary>
    static void AddTwinkle(SceneObject look, float rate) => look.AddChild("Twinkle", z: -0.02f).Add(new Particles
    {
        Pictures = ["effects/particles/sparkle"],
        Size = new(Width * 0.8f),
        Rate = rate,
        Life = 0.6f,
        Width = (0.25f, 0.45f),
        FadeIn = 0.4f,
    });

    /// <summary>
    /// The place is relative to the look's centre. At 14 a second and 0.35 seconds each, about five
    /// sparks burn at a time.
    /// </summary>
    static void AddFuse(SceneObject look, float x, float y) => look.AddChild("Fuse", x, y, -0.02f).Add(new Particles
    {
        Pictures = ["effects/particles/sparkle"],
        Colours = [0xfff36b, 0xffffff, 0xffa32e],
        Rate = 14,
        Life = 0.35f,
        Speed = (0.5f, 1.1f),
        Width = (0.16f, 0.28f),
        EndScale = 0.3f,
    });
}
