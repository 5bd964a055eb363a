namespace Brevika.Game.Scenes;

/// <summary>The looks of panels, floor tiles and hidden candies.</summary>
public static class PanelTemplates
{
    public const int Themes = 3;

    /// <summary>
    /// A panel's depth follows its fitted scale; at this width, cream and hidden candies lie between tile and skin.
    /// </summary>
    public const float Width = 3;

    /// <summary>The width of a hidden candy's own picture, which is also its goal icon.</summary>
    const float CandyWidth = 1.2f;

    /// <summary>
    /// A hidden candy is fitted to one unit for each cell that it spans; this makes its large picture fill those cells.
    /// </summary>
    const float CandyToCells = 2.35f;

    /// <summary>Brings a portal's mouth from the depth of its skin to just in front of the pieces.</summary>
    const float MouthDepth = -5.6f;

    public static Template[] DarkTiles => Tiles("dark");

    public static Template[] LightTiles => Tiles("light");

    public static Template HexTile => Skin("HexTile", "board/tile-hex");

    /// <summary>The pair, the square and the single candy.</summary>
    public static Template[] HiddenCandies => [HiddenCandy("pair"), HiddenCandy("square"), HiddenCandy("single")];

    public static Template Skin(string name, string picture, string tag = "", Action<SceneObject>? decorate = null) =>
        new(name, panel =>
    {
        panel.Tag = tag;
        panel.Show("panels/" + picture, Width);
        panel.Add<Collider>();
        decorate?.Invoke(panel);
    });

    public static Template PortalEntrance(int pair) => Portal("entrance", pair, side: -1);

    public static Template PortalExit(int pair) => Portal("exit", pair, side: 1);

    static Template[] Tiles(string shade) =>
        [.. Enumerable.Range(0, Themes).Select(theme => Skin($"Tile-{shade}{theme}_", $"board/tile-{shade}-{theme}"))];

    static Template Portal(string end, int pair, int side) =>
        Skin($"Portal-{end}{pair}_", $"portals/{end}-{pair}", decorate: panel =>
    {
        var mouth = panel.AddSprite("Mouth", $"panels/portals/mouth-{pair}", Width, y: side * Width / 2, z: MouthDepth).Owner;
        var arrow = mouth.AddSprite("Arrow", "panels/portals/arrow", Width / 3, y: 0.3f, z: -0.1f).Owner;
        arrow.Add(new TeleportArrowAnimation { distance = -0.1f, time = 0.5f });
    });

    static Template HiddenCandy(string shape) => new("HiddenCandy", candy =>
    {
        Picture picture = "panels/hidden/" + shape;
        candy.Show(picture, CandyWidth);
        var large = candy.AddSprite("Large", picture, CandyWidth * CandyToCells, z: -0.05f).Owner;
        large.Active = false;

        // Pieces cover most of a candy, so bright foil shows which cells it lies under.
        large.AddSprite("Foil", "panels/hidden/foil-" + shape, CandyWidth * CandyToCells * 1.05f, z: 0.02f);
        candy.AddSprite("Rays", "panels/hidden/rays", CandyWidth * CandyToCells * 1.6f, z: 0.05f).Owner.Active = false;
    });
}
