
namespace Brevika.Game.Presentation
{
}

namespace Brevika.Game.Shell
{
    public partial class MainMenu : Component { public static bool IsMultiPlayer; }
    public static partial class SETTINGUTILS
    {
        public static void GetSaved_SoundStatus() { }
        public static void GetSaved_MusicStatus() { }
    }
    public partial class GameConfigs2015 : Component
    {
        public static int TotalLevels;
        public static event Action? UpdateXMLEvent;
        public static bool ShouldUpdateXML { set => UpdateXMLEvent?.Invoke(); }
    }
}

namespace Brevika.Game.Social
{
    public partial class GSConfig : Component { public static int[] objCollectList = new int[18]; }
    public partial class FBMainMenu : Component
    {
        public static bool IsInternetON;
        public static FBMainMenu? Instance => null;
        public bool IsApiShareEnabled;
    }
    public partial class InitializeParseUser : Component
    {
        public static InitializeParseUser? mee;
        public void saveUserDataToParse(string key, object value) { }
    }
}
