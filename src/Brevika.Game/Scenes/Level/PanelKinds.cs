/*
 * Fills one manager object with a component for each panel kind, which LevelScene then hands to
 * the board engine as its panel manager. Block sets its own flag and goes on through Cover, which
 * takes a skin for each strength from ByStrength. The shaded panel calls ByStrength directly, and
 * so gets neither the front flag nor a dummy skin here. The other kinds list their skins
 * themselves or are marked as having none.
 */
namespace Brevika.Game.Scenes;

/// <summary>The panel kinds with their skins, in the order that level files and the board count on.</summary>
public static class PanelKinds
{
    /// <summary>
    /// ByStrength asks for pictures numbered 1 to this, so raising it needs another picture in each
    /// set.
    /// </summary>
    const int Strengths = 4;
    const int PortalPairs = 9;

    public static SceneObject Build(SceneObject? parent = null)
    {
        var manager = new SceneObject("PanelsManager", parent);
        // An entry put in or moved shifts those behind it: BasicPanel is at index 0 and FrostPanel
        // at 2.
        PanelDefinition[] kinds =
        [
            new BasicPanel { hasNoSkin = true },
            new EmptyPanel { hasNoSkin = true, hasDefaultPanel = false, hasStartingPiece = false },
            Cover(new FrostPanel(), "Ice", "ice/", tag: "Frost"),
            Cover(new LockedPanel(), "Lock", "lock/"),
            Block(new RockPanel(), "Rock", "rock/"),
            new ShadedPanel { skin = ByStrength("Shaded", "shaded/") },
            new PortalA { skin = [.. Enumerable.Range(1, PortalPairs).Select(PanelTemplates.PortalEntrance)] },
            new PortalB { skin = [.. Enumerable.Range(1, PortalPairs).Select(PanelTemplates.PortalExit)] },
            Cover(new dummyFrostPanel(), "RescueIce", "rescue/", tag: "Frost"),
            Block(new ColorBlockerOne(), "WhiteTin", "blockers/white-"),
            Block(new ColorBlockerTwo(), "CyanTin", "blockers/cyan-"),
            Block(new ColorBlockerThree(), "LimeTin", "blockers/lime-"),
            Block(new ColorBlockerFour(), "YellowTin", "blockers/yellow-"),
            Block(new ColorBlockerFive(), "ChocolateTin", "blockers/chocolate-"),
            Block(new ColorBlockerSix(), "MagentaTin", "blockers/magenta-"),
            Block(new ChocolatePanel(), "Chocolate", "chocolate/"),
            new ColorChangerPanel { skin = [PanelTemplates.Skin("ColourChanger", "floors/colour-changer")] },
            new MovingPanel { skin = [PanelTemplates.Skin("MovingTray", "floors/moving")] },
            new bearRescue { skin = [PanelTemplates.Skin("PicnicCloth", "floors/picnic")] },
            new aTemplate2 { skin = [PanelTemplates.Skin("BakingPaper", "floors/paper")] },
        ];
        foreach (var kind in kinds)
        {
            kind.defaultStrength = 1;
            manager.Add(kind);
        }

        return manager;
    }

    /// <summary>An obstacle over a piece.</summary>
    static PanelDefinition Cover(PanelDefinition kind, string name, string pictures, string tag = "")
    {
        kind.isInFront = true;
        kind.skin = ByStrength(name, pictures, tag);
        // Skin adds "panels/" by itself, but this needs the full name: "ice/" gives
        // "panels/ice/1", the picture of strength 1.
        kind.DummySkin = $"panels/{pictures}1";
        return kind;
    }

    /// <summary>An obstacle that leaves no room for a piece.</summary>
    static PanelDefinition Block(PanelDefinition kind, string name, string pictures)
    {
        kind.hasStartingPiece = false;
        return Cover(kind, name, pictures);
    }

    /// <summary>
    /// Index 0 holds strength 1: "Ice" with "ice/" gives Ice1_ to Ice4_, with the pictures
    /// panels/ice/1 to panels/ice/4.
    /// </summary>
    static Template[] ByStrength(string name, string pictures, string tag = "") =>
        [.. Enumerable.Range(1, Strengths)
            .Select(strength => PanelTemplates.Skin($"{name}{strength}_", pictures + strength, tag))];
}
