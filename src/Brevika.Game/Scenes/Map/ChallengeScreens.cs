/*
 * Builds the challenge interface and connects it to the components that run it. Add makes the list
 * first, because the scroll handler and the corner button both need the panel that List returns.
 * The map switch goes on the hud's root, the list and the unlock popup among the popups. Rows are
 * not made here: the panel gets a template, and Entry dresses a row with its prize and number
 * still empty.
 */
namespace Brevika.Game.Scenes;

/// <summary>The interface of the challenges: the map switch, the list and its button, and the unlock popup.</summary>
static class ChallengeScreens
{
    const float RowHeight = 58;
    const float RowWidth = 244;

    public static void Add(MapHud hud, SceneObject popups)
    {
        var list = List(popups);
        list.Owner.Add(new ScrollValueHandler { BaseScrollbar = list.scrollBar });
        var listButton = hud.AddCornerButton(Side.Left, "ChallengeList", "list", Flavour.Purple, list.Open, row: 1);
        hud.Root.Add(new ChallengeMapOnly { Shown = [listButton] });
        Switch(hud);
        UnlockPopup(popups);
    }

    static void Switch(MapHud hud)
    {
        var button = Kit.Strip(hud.Root, "ChallengeButton", "ui/kit/button-purple", 150, 50, x: 4, y: -286).Owner.Pressable();
        var face = button.Add(new ChallengeButton
        {
            ButtonSprite = button.AddSprite("Icon", "map/marks/switch-challenge", 60, -54, 4),
            ButtonText = Kit.Heading(button, "Text", "", 14, 22, 3, 92, Flavour.Purple),
            ModeSprites = ["map/marks/switch-normal", "map/marks/switch-challenge"],
        });
        face.ButtonText.Size = new(92, 42);

        // The tent stands above the strip, and a tap on its top should count too.
        button.Add(new Collider { Size = new(150, 62), Offset = new(0, 6) });
        button.OnClick(face.ClickChallenge);
    }

    static ChallengeModePanel List(SceneObject popups)
    {
        var frame = Kit.Popup(popups, "ChallengeModePanel", "Challenges", 310, 480, Flavour.Purple);
        Kit.Text(frame.Panel, "Hint", "Every win pays coins!", 15, y: frame.Top - 12, lines: 1);
        // The widths are nested: rows of 244 in a list of 252 in a well of 260, which leaves a
        // margin of 4 on either side at each step.
        Kit.Inset(frame.Panel, "Well", RowWidth + 16, 348, y: -40);
        return frame.Attach(new ChallengeModePanel
        {
            scrollBar = ScrollList.Create(frame.Panel, "List", new(RowWidth + 8, 336), y: -40),
            ChallengeLevelPrefab = new("Challenge", Entry),
            RowHeight = RowHeight,
            LevelUnlockSprite = "map/marks/entry-locked",
        });
    }

    static void Entry(SceneObject entry)
    {
        // Rows are spaced by RowHeight, so a card 4 lower than that leaves a gap between
        // neighbours.
        Kit.Card(entry, "Card", RowWidth, RowHeight - 4);
        Kit.Heading(entry, "Prize", "", 14, -96, -11, 44).Tint = Kit.Gold;
        // The coin is created after the prize text but moved ahead of it among the row's children.
        Kit.Icon(entry, "coin", 30, -96, 7).Owner.SiblingIndex = 1;
        Kit.Text(entry, "Number", "", 17, x: -2, y: 2, width: 136, lines: 1, TextAlign.Left).Heavy = true;
        entry.AddSprite("Play", "map/marks/entry-open", 44, 92, 1).Owner.Add<Button>();
        entry.Add<LoadChallengeLevel>();
    }

    static void UnlockPopup(SceneObject popups)
    {
        var frame = Kit.Popup(popups, "DcUnlockPopup", "Challenges", 300, 340, Flavour.Purple);
        Kit.Showcase(frame.Panel, "Fair", "map/marks/switch-challenge", 84, y: 36);
        var ok = Kit.Button(frame.Panel, "Ok", "OK", y: frame.Bottom + 32, width: 140);
        // Both texts stand at the same spot and neither is switched off here, so DcUnlockPopup
        // gets both and only one of them should be shown at a time.
        var popup = frame.Attach(new DcUnlockPopup
        {
            LockedText = Kit.Text(frame.Panel, "LockedText", "The fair has not opened yet. Keep baking!", y: -52).Owner,
            UnlockedText = Kit.Text(frame.Panel, "UnlockedText", "The fair is open! Win challenges for coins.", y: -52).Owner,
            Buttons = [ok],
        });
        ok.OnClick(popup.Close);
    }
}
