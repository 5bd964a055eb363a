namespace Brevika.Game.Scenes;

/// <summary>The lives and the coins along the top of the map, and the way home.</summary>
static class MapCounters
{
    /// <summary>Gives the label of the coins.</summary>
    public static Label Add(MapHud hud)
    {
        var timer = Kit.Counter(hud.Root, "LivesButton", "heart", "", -42, MapHud.TopRowY, 118);
        var lives = timer.Owner.Parent!;
        timer.Owner.Name = "Timer";
        var count = Kit.Heading(lives.Child("Icon"), "Count", "", 16, y: 2, width: 28, outline: Flavour.Red);
        lives.Add(new UpdateLives { TimerTexts = [timer], LivesTexts = [count] });
        AddPlus(timer);
        lives.Add<Buttonlives>();

        var coins = Kit.Counter(hud.Root, "CoinsPlus", "coin", "", 102, MapHud.TopRowY, 118);
        coins.Owner.Name = "totalcoins";
        AddPlus(coins);
        coins.Owner.Parent!.Pressable().OnClick(() => Store.Instance?.OpenStore());

        var home = hud.Root.Add<showButtons>();
        hud.AddCornerButton(Side.Left, "Home", "home", Flavour.Blue, home.GoToHome);
        hud.Root.Add<LevelSelectionButtonEvents>();
        return coins;
    }

    /// <summary>Ends a counter with a green plus, and makes the whole of it take the pointer.</summary>
    static void AddPlus(Label value)
    {
        var counter = value.Owner.Parent!;
        value.Owner.LocalX = 2;
        value.Size = value.Size with { X = 66 };
        Kit.Icon(counter.AddSprite("Plus", "ui/kit/round-green", 30, 52).Owner, "plus", 17, y: 1.5f);
        counter.Add(new Collider { Size = new(136, 40) });
    }
}
