namespace Brevika.Game;

/// <summary>
/// Every setting of settings.json that the game reads, and what each holds. At start the file is checked against it, so that a
/// misspelt key or a value of the wrong kind is named in log.txt instead of being passed over in silence. A new read of
/// <c>Host.Settings</c> belongs here too, or its setting is reported as unread.
/// </summary>
public static class SettingsRead
{
    public static IReadOnlyList<SettingKey> All { get; } =
    [
        // AdvertSetup: the advert unit ids, the consent question and the address of the advert switches.
        .. new[] { "appId", "appOpen", "interstitial", "rewarded", "rewardedInterstitial", "banner", "rectangle" }
            .Select(unit => SettingKey.Text($"adverts.{unit}")),
        SettingKey.TrueOrFalse("adverts.askConsent"),
        SettingKey.Text("adverts.switchesAddress"),

        // AdvertSetup and SettingsPanel: where the rating, other games and privacy links lead.
        SettingKey.Text("store.package"),
        SettingKey.Text("store.publisher"),
        SettingKey.Text("store.address"),
        SettingKey.Text("links.privacy"),

        // LocalPurchases, the shop this game uses.
        .. LocalPurchases.SettingsRead,

        // DorvLevelParserXML.Refresh: the server of a newer level file.
        SettingKey.Text("levels.server"),

        // GameConfigs2015.Promotions: the other games.
        SettingKey.Objects("promotions.moreGames", SettingKey.Text("picture"), SettingKey.Text("link")),
        SettingKey.Objects("promotions.freeGames", SettingKey.Text("picture"), SettingKey.Text("package")),
        SettingKey.Text("promotions.newGame.package"),
        SettingKey.Text("promotions.newGame.picture"),

        // The social features: FBMainMenu, LcFBShare, SliderControlHorizontal and the share links of onMouseDownFun.
        SettingKey.Text("social.probeAddress"),
        SettingKey.Text("social.noticeAddress"),
        SettingKey.Text("social.pageAddress"),
        SettingKey.Text("social.pushToken"),
        SettingKey.Text("shareHost"),

        // GSConfig: the games service's leaderboard and achievement ids.
        SettingKey.Text("gamesService.leaderboard"),
        SettingKey.Texts("gamesService.achievements"),
    ];
}
