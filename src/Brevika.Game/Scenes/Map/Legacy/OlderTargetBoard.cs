/*
 * Builds the older board from an upper panel with title, stars and goal, a lower one with three
 * booster slots and the play and friends buttons, and a separate invite button. Add then gives the
 * ticks to SelectedBoosterAnim and the larger parts to TargetPage. Many names matter outside this
 * code: Hub looks up parts by them, and the dispatcher uses them to tell buttons apart.
 */
namespace Brevika.Game.Scenes;

/// <summary>The older level-target board. It stands in the hub, but no button of the live map opens it.</summary>
static class OlderTargetBoard
{
    public static SceneObject Add(SceneObject hub)
    {
        var board = hub.AddChild("LS_TargetBoard", z: -9.1f);
        var lower = board.AddChild("Board2");
        var upper = board.AddChild("Board1", y: 1.9f);

        var top = Kit.Panel(upper.Face(), "Panel", 304, 230);
        // The title is left empty here; Hub passes its label to TargetBoard as levelno_text.
        Kit.Header(top, "");
        var stars = top.AddChild("StarBoard", y: 4);
        stars.Add<LevelStarBoardAnim>();
        // Each filled star lies on an empty one, at x -64, 0 and 64. Only the filled ones get the
        // names Star1 to Star3, by which Hub finds them.
        for (int i = 0; i < 3; i++)
        {
            Kit.Icon(stars, "star-empty", 58, (i - 1) * 64);
            Kit.Icon(stars, "star", 58, (i - 1) * 64, name: $"Star{i + 1}");
        }

        Kit.Text(top, "Goal", "", 18, y: -58, lines: 1).Heavy = true;
        var close = Kit.CloseButton(top, 142, 111, "TR_Close").Dispatched();
        var cake = top.AddSprite("Cake", "level/popups/party-cake", 130, -104, 134).Owner;

        var bottom = Kit.Panel(lower.Face(), "Panel", 284, 236, y: -38);
        // The booster numbers index StartBoosters and do not follow the order on screen: the row,
        // in the middle, is 2 and the column, on the right, is 1.
        var colour = Slot(bottom, "ColorBomb", booster: 0, x: -78);
        var row = Slot(bottom, "HR_Power", booster: 2, x: 0);
        var column = Slot(bottom, "VR_Power", booster: 1, x: 78);
        var play = Kit.Button(bottom, "TR_Play", "Play", y: -50, icon: "play").Dispatched();
        var logIn = SocialKit.ConnectButton(bottom, y: -124, height: 40).Owner;
        logIn.Name = "FbBtn";
        Kit.Heading(bottom, "LoadingFriends", "Loading friends...", 15, y: -166).Owner.Active = false;
        var invite = board.AddChild("InviteBtn", y: -4.3f);
        Kit.Button(invite.Face(), "Exit_Invite", "Invite", flavour: Flavour.Blue, width: 130, height: 40).Dispatched();

        board.Add(new SelectedBoosterAnim
        {
            RightMark = colour.Child("Tick"),
            RightMark_H = row.Child("Tick"),
            RightMark_V = column.Child("Tick"),
        });
        board.Add(new TargetPage
        {
            Board1 = upper,
            Board2 = lower,
            ColorBomb = colour,
            Hpower = row,
            Vpower = column,
            PlayBtn = play,
            FbBtn = logIn,
            InviteBtn = invite,
            TrClose = close,
            Cake = cake,
        });
        // The back key runs the same action as a tap on the close button. This relies on
        // Dispatched having added the onMouseDownFun to it above.
        upper.Add(new BackKeyPage { Close = close.Get<onMouseDownFun>().AfterClick });
        return board;
    }

    /// <summary>The dispatcher tells the slots apart by the name of their plus button's parent.</summary>
    static SceneObject Slot(SceneObject panel, string name, int booster, float x)
    {
        var slot = panel.AddSprite(name, "economy/bar/plate", 52, x, 40).Owner;
        Kit.Icon(slot, EconomyArt.StartBoosters[booster].Name, 40, y: 2);
        Kit.Icon(slot, "lock", 30, y: 2, name: "Lock");
        var plus = slot.AddChild("Plus");
        // The collider is added before Dispatched, which keeps an existing one and would otherwise
        // add one without this size. At 52 it matches the width of the plate, so the tap area is
        // larger than the small badge.
        plus.Add(new Collider { Size = new(52) });
        plus.Dispatched();
        plus.AddSprite("Badge", EconomyArt.Badges[0], 20, 17, -16);
        plus.AddSprite("Empty", EconomyArt.Badges[1], 20, 17, -16);
        Kit.Heading(plus, "Stock", "", 12, 17, -16, 18, Flavour.Pink);
        Kit.Icon(slot, "tick", 28, 15, 16, "Tick");
        return slot;
    }
}
