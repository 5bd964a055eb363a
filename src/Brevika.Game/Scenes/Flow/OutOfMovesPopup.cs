/*
 * Builds the offer to buy more moves or seconds in two forms. Build works out the amount and price
 * from the current level, makes the popup, has AddButton make the small button for use during
 * play, and passes both to one NoMovesPanel. The popup's button calls ContinuePlaying on that
 * panel, while the small one carries its own AddMoves component.
 */
namespace Brevika.Game.Scenes;

/// <summary>The offer of more moves or seconds: the popup, and the button that makes it during play.</summary>
static class OutOfMovesPopup
{
    const float ButtonX = -154;
    const float ButtonY = 213;

    /// <param name="controls">The interface that the button stands in, behind everything else there.</param>
    public static void Build(SceneObject parent, SceneObject controls)
    {
        // The level must be loaded before this runs. A timebase above 0 selects seconds and their
        // price, and 0 selects moves. Both strings are fixed here and shared by the popup and the
        // button.
        bool timed = DorvLevelParserXML.currentLevelVo.timebase > 0;
        string amount = $"+{(timed ? WinningConditions.ContinueSeconds : WinningConditions.ContinueMoves)}";
        string price = $"{(timed ? StoreManager.time_amt : StoreManager.moves_amt)}";

        var frame = Kit.Popup(parent, "NoMovesPanel", "Out of Moves", 300, 410, Flavour.Purple);
        Kit.Rays(frame.Panel, 210, y: 58);
        var icon = frame.Panel.AddChild("Icon", y: 64).Show("level/popups/no-moves", 170, 130);
        var badge = frame.Panel.AddChild("Amount", 88, 84).AddSprite("Badge", "ui/kit/burst-red", 66).Owner;
        Kit.Heading(badge, "Text", amount, 23, y: 1, width: 48, outline: Flavour.Red);
        var description = Kit.Text(frame.Panel, "Description", $"Add 5 Moves for {price} coins", y: -24, width: 250, lines: 1);

        var playOn = Kit.Button(frame.Panel, "PlayOn", $"Play on  {price}", y: -80, width: 220, height: 58);
        // Moves the caption left to make room for the coin, which is 32 wide and centred at x 78
        // on a button that ends at x 110.
        playOn.Child("Text").LocalX = -14;
        Kit.Icon(playOn, "coin", 32, 78, 3);
        var purse = frame.Panel.AddChild("StoreText", y: -146);
        Kit.Text(purse, "Caption", "You have", 15, x: -58, width: 90, lines: 1);

        var (button, background) = AddButton(controls, amount, price);
        var popup = frame.Attach(new NoMovesPanel
        {
            Buttons = [playOn],
            plusFive = badge,
            Icon = icon,
            Title = frame.Title,
            Description = description,
            StoreText = purse,
            CoinsText = Kit.Counter(purse, "Coins", "coin", "0", x: 52),
            TimerImage = "level/popups/timer",
            AddmovesButton = button,
            AddmovesButtonBG = background,
        });
        playOn.OnClick(popup.ContinuePlaying);
    }

    static (SceneObject Button, SceneObject Background) AddButton(SceneObject controls, string amount, string price)
    {
        var holder = controls.AddChild("AddMovesOffer", ButtonX, ButtonY);
        // The pause panel is already in this layer, so a newly added holder would stand in front
        // of its tint. Index 0 puts it behind.
        holder.SiblingIndex = 0;

        var background = holder.AddChild("AddMovesBG");
        var tag = Kit.Strip(background, "Price", "ui/kit/counter", 62, 22, 38).Owner;
        Kit.Heading(tag, "Text", price, 12, x: -1, width: 26);
        Kit.Icon(tag, "coin", 18, x: 19);

        var button = holder.AddChild("AddMoves").Show("level/hud/add-moves", 40, 40);
        button.BlocksPointer = true;
        Kit.Heading(button.Owner, "Amount", amount, 13, x: 8, y: -14, width: 34, outline: Flavour.Green).Tint = Kit.Gold;
        button.Owner.Add<AddMoves>();
        return (button.Owner, background);
    }
}
