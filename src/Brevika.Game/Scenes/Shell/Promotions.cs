namespace Brevika.Game.Scenes;

/// <summary>The ways to the other games, which show only when settings.json names some.</summary>
static class Promotions
{
    static bool AreLivesOnOffer => GameConfigs2015.currenGame != "" || Host.Store.GetString(GameConfigs2015.PendingClaimKey) != "";

    /// <summary>The tile of one of the "more games", which is named after its number.</summary>
    public static void AddTile(SceneObject parent, int number, float size, float x, float y)
    {
        var tile = Kit.Icon(parent, "shell/notices/game", size, x, y, $"{number}").Owner;
        tile.Add<Collider>();
        tile.Add<TryitButton>();
    }

    /// <summary>The map's button for the hub's free-lives page. Both go away once the lives have been claimed.</summary>
    public static void AddFreeLivesButton(MapHud hud)
    {
        if (!AreLivesOnOffer)
        {
            return;
        }

        var button = hud.AddCornerButton(
            Side.Right, "FreeLivesButton", "heart", Flavour.Green, Kit.Clicking(() => TargetBoard.obj?.ShowFreeLivesPage()), row: 1);
        button.Add(Cue.When(() => !AreLivesOnOffer, () =>
        {
            TargetBoard.obj?.HideFreeLivesPage();
            button.Active = false;
        }));
    }
}
