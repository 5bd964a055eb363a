namespace Brevika.Game.Shell
{
    public partial class GameConfigs2015 { public static event Action? ClaimedSuccessEvent { add { } remove { } } }
    public partial class SettingPanel : Component
    {
        public static SettingPanel? Instance => null;
        public void ShowLevelSelectionButtons() { }
    }
    public partial class SetLanguageText : Component
    {
        public string txtAttribute = "";
        public void setText() { }
    }
    public partial class DownloadFreeGame : Component
    {
        public static DownloadFreeGame? Instance => null;
        public void RemoveEvent() { }
    }
    public partial class AdManager : Component
    {
        public static AdManager? Instance => null;
        public void addcoins(int n) { }
    }
}

namespace Brevika.Game.Social
{
    public static partial class SocialNetwork { public static bool IsLoggedIn => false; }
}

