namespace Brevika.Game.Boards
{
    public enum BoardType { Square, Hexagon }
    public enum Gravity { UP, DOWN, LEFT, RIGHT }
    public partial class GameManager
    {
        public static bool gamePaused;
        public static bool GotMoveFromOpponent;
        public BoardType boardType;
        public Gravity currentGravity;
        public int boardWidth, boardHeight, panelCount;
        public float size;
        public bool IsTeleportLevel;
        public Board[,] board = null!;
        public PanelDefinition[] panelTypes = [];
        public Template[] FindingCandies = [];
        public CustomAnimations animScript = null!;
        public List<Board> telePortBoardAList = [], telePortBoardBList = [];
        public void notifyBoardHasChanged() { }
        public int countBlockedUnfilled(int x, int y, bool ignoreTotalCount) => 0;
    }
    public partial class Board
    {
        public GameManager gm = null!;
        public GamePiece? piece;
        public PieceDefinition? pd;
        public BoardPanel panel = null!;
        public int[] arrayRef = [];
        public Vector3 position, localPos;
        public bool isFilled, isActive, IsFilledWithJelly;
        public Board? top, bottom, left, right, topLeft, topRight, bottomLeft, bottomRight;
    }
    public partial class GamePiece
    {
        public PieceDefinition? pd;
        public SceneObject? thisPiece;
        public void removePiece() { }
    }
    public partial class BoardLayout : Component
    {
        public GameManager gm = null!;
        public int[] panelArray = [], jellyArray = [];
    }
    public partial class PieceDefinition : Component;
    public partial class PanelTracker : Component { public int[] arrayRef = []; }
    public static partial class ZIDRelay { public static bool isStabled; }
    public static partial class ZIDUtils
    {
        public const string panelPoolName = "Panels";
        public static GameManager gm = null!;
        public static WinningConditions wc = null!;
        public static VisualManager vm = null!;
        public static bool isPooling => true;
        public static void autoScale(SceneObject obj) { }
        public static void autoScaleHexagon(SceneObject obj) { }
    }
}

namespace Brevika.Game.Pieces
{
    public enum animType { ROCKHIT = 11, LOCKHIT, ICEHIT, SHADEHIT, FINDKEY = 17, COLORBLOCKER, CHOCLATEHIT, JELLYCREATE = 24 }
    public partial class CustomAnimations : Component { public void doAnim(animType type, int x, int y, int slotNum) { } }
    public partial class BlockerPiece : PieceDefinition;
    public partial class TimerBombPiece : PieceDefinition;
    public partial class Pel_charpiece : PieceDefinition;
    public partial class TreasurePiece : PieceDefinition;
    public partial class ClimbingPiece : PieceDefinition;
}

namespace Brevika.Game.Economy
{
    public static partial class StoreManager
    {
        public const string LOLYPOP = "loly_pwr";
        public const string levelsUnlockedStr = "levelsUnlock_87";
        public static string APP_PERSISTENT_PATH = "";
        public static void SetPrefs() { }
        public static void saveBoosterArray(int[] arr) { }
    }
    public partial class ExtraPack : Component
    {
        public static ExtraPack? mee;
        public static int[] powerPacks = new int[8];
        public void updatePowerpackText(int i) { }
    }
    public partial class Extrapack_btns : Component
    {
        public static string selectedPowerIs = "None";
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
