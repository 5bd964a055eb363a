namespace Brevika.Game;

/// <summary>Puts the game onto a running engine.</summary>
public static class BrevikaGame
{
    /// <summary>Names what settings.json holds that is not read, provides the local services, defines the scenes and asks for the first.</summary>
    public static void Start()
    {
        Host.Settings.Check(SettingsRead.All);
        ProvideServices();
        Stage.Define(SceneNames.Splash, SplashScene.Build);
        Stage.Define(SceneNames.Logo, LogoScene.Build);
        Stage.Define(SceneNames.Loading, LoadingScene.Build);
        Stage.Define(SceneNames.Menu, MenuScene.Build);
        Stage.Define(SceneNames.Map, MapScene.Build);
        Stage.Define(SceneNames.Level, LevelScene.Build);
        Stage.DefineAlias("MainMenu", SceneNames.Menu);
        Stage.Load(SceneNames.Splash);
    }

    static void ProvideServices()
    {
        Host.Provide(PurchaseSheetBuilder.Service());
        AdvertSetup.ProvideServices();
        Host.Provide<ISocialNetwork>(new LocalSocialNetwork(SocialHub.Ask));
        Host.Provide<IShareSheet>(new ClipboardShareSheet(notice => CustomToastPopup.Instance?.ShowToast(notice)));
    }
}
