namespace Brevika.Game.Economy
{
    public static partial class StoreManager
    {
        public const string LOLYPOP = "loly_pwr";
        public const string levelsUnlockedStr = "levelsUnlock_87";
        public static string APP_PERSISTENT_PATH = "";
        public static void SetPrefs() { }
        public static int GET_BOOSTER1_SELECTED() => 0;
        public static void DEDUCT_A_BOOSTER1() { }
        public static int GET_BOOSTER2_SELECTED() => 0;
        public static void DEDUCT_A_BOOSTER2() { }
        public static int GET_BOOSTER3_SELECTED() => 0;
        public static void DEDUCT_A_BOOSTER3() { }
        public static void saveBoosterArray(int[] arr) { }
    }
    public partial class ExtraPack : Component
    {
        public static ExtraPack? mee;
        public static int[] powerPacks = new int[8];
        public void updatePowerpackText(int i = 0) { }
        public static bool Switchfreely;
    }
    public partial class Extrapack_btns : Component
    {
        public static string selectedPowerIs = "None", powerOnpanel = "None";
        public static void clearSelections() { }
    }
    public partial class BoosterStrip : Component
    {
        public static BoosterStrip? obj;
        public SceneObject lolipopanim = null!;
        public void HiLightDownToNorm() { }
    }
    public partial class ListenerClass : Component { public static void sendEventTypeOf(string type, object extra) { } }
    public static partial class K4KEvents { public const string POWERUP_BUY_STATUS = ""; }
}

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
        public static event Action? UpdateXMLEvent { add { } remove { } }
    }
}

namespace Brevika.Game.Map
{
    public partial class LevelsController
    {
        public static int TotalLevels;
        public static int TotalChallengeLevels;
        public static bool IsChallengeMode;
    }
    public partial class TargetPopup { public static bool IsOpponentCreatedGame; }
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
