namespace Brevika.Game.Map
{
    public partial class LevelsController : Component
    {
        public static LevelsController? Instance => null;
        public bool IsPopupOpened { get; set; }
        public static bool IsLoadedFromMenu;
        public void SetUpLevelsWithFB() { }
    }

    public partial class TargetBoard
    {
        public SceneObject FreeLiveDownLoad = null!, FreeLiveClaim = null!;
        public void HintOn() { }
        public void Notific_On() { }
        public void HideFreeLivesPage() { }
    }
}

namespace Brevika.Game.Social
{
    public static partial class SocialNetwork { public static string UserId => ""; }

    public partial class FBMainMenu
    {
        public static bool IsFBPopupOpened;
        public static bool ShoouldShowScores;
        public InterfaceRoot? FacebookCanvasRaycaster => null;
        public void OpenPopup() { }
        public void ShowMessages(SceneObject parent, Template row) { }
        public void FindNameAndSetToParse(string userId) { }
    }

    public partial class parseScoreLoaderScript : Component
    {
        public static parseScoreLoaderScript? obj => null;
        public void GetPlayersIDWithLevel() { }
    }
}

namespace Brevika.Game.Tutorial
{
    public partial class HelpManager { public void StartHelp(string HelpNos, bool needHelpBG) { } }
}
