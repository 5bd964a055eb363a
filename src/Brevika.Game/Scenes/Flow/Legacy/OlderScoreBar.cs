namespace Brevika.Game.Scenes;

/// <summary>The older score bar with its stars, in the level's world units. The live level has none.</summary>
public static class OlderScoreBar
{
    const float Width = 15;
    const float Y = 13.6f;
    const float Depth = -30;

    /// <summary>A star's width at scale 1. It rests at 0.3 of that, and swells to five times.</summary>
    const float StarWidth = 4.6f;

    static readonly float[] StarShares = [0.25f, 0.6f, 0.95f];

    public static bar Add()
    {
        var root = Stage.Add("OlderScoreBar");
        var face = root.AddChild("Face", y: Y, z: Depth).Scaled(0.1f);
        TopBar.Tray(face, "Tray", Width * 10 + 30, 30, 0, 0);
        Kit.Strip(face, "Track", "level/hud/track", Width * 10, 11);

        // The fill grows from its left end, and the bar gives it a height scale of 3.3.
        var fill = root.AddChild("Barscale", -Width / 2 + 0.2f, Y, Depth);
        fill.Add(new Sprite { Picture = "level/hud/fill", Size = new(Width - 0.4f, 0.22f), Stretch = true, Pivot = new(0, 0.5f) });
        return root.Add(new bar
        {
            starposi = [.. StarShares.Select(Slot)],
            Stars = [.. StarShares.Select(_ => root.AddSprite("Star", "level/hud/star-lit", StarWidth, z: Depth).Owner.Scaled(0))],
            YellowCircle = root.AddSprite("YellowCircle", "level/hud/glow", 2).Owner,
        });

        SceneObject Slot(float share) =>
            root.AddSprite("Slot", "level/hud/star-unlit", 0.3f * StarWidth, (share - 0.5f) * Width, Y, Depth).Owner;
    }
}
