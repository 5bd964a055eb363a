/*
 * Assembles the map scene in one pass: the sounds and both maps first, then the hud and the popup
 * root that the later steps build on.
 */
namespace Brevika.Game.Scenes;

/// <summary>The level map, the challenge map and their popups.</summary>
public static class MapScene
{
    public static void Build()
    {
        SoundTables.AddMap();
        JourneyMap.Add();
        ChallengeMap.Add();
        var hud = MapHud.Create();
        var popups = InterfaceRoot.Create("Popups", MapLayers.PopupsOrder);

        Hub.Add(coins: MapCounters.Add(hud));
        LevelStartPopup.Add(popups);
        ChallengeScreens.Add(hud, popups);
        EconomyScenes.AddToMap(hud, popups);
        ProfileScreens.AddPopups(popups, ProfileScreens.AddAvatar(hud.AddAtEdge(Side.Left, "Profile", MapHud.TopRowY - 2)));
        SocialKit.OlderStrip();
        Notices.AddToMap(popups);
        Promotions.AddFreeLivesButton(hud);
        HelpPopup.AddToMap();
        SettingsPanel.Add(hud, popups);
        // Has to follow the last addition to the hud, because it lays the blocker over what is
        // already there.
        hud.Finish();
    }
}
