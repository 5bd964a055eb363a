namespace Brevika.Game.Level
{
    public sealed partial class WinningConditions
    {
        protected override void OnWake() => obj = this;
        protected override void OnStart() => ShowUIElements();
        public void ShowUIElements() => gm.BoardCheckStart(0.5f);
        public void ShowHintTarget() { }
        public void StartTimer() { }
        public void ShowLoadingBG(float waitTime, string sceneName) => Stage.Load(sceneName);
        public bool CanMakeMove() => true;
        public bool canSpawnTreasure(int column) => false;
        public bool canSpawnPower(int slot) => false;
        public bool canSpawnClimbing() => false;
        public bool canGenerateClimbing() => false;
        public void CheckHiddenCandies() { }
        public void collectChar() { }
        public void collectMerge() { }
        public Steps collectClimbingChar(GamePiece gp) { yield break; }
        public Steps CollectTreasureWithLollypop(GamePiece gp) { yield break; }
        public Steps collectPanel(BoardPanel bp, Vector3 pos, Vector3 localScale, SceneObject? parent, SceneObject? targetObj) { yield break; }
        public Steps gameOver(bool isOverd, float aa) { yield break; }
        public Steps ShuffleTextAnimation() { yield break; }
    }

    public sealed partial class onMouseDownFun : Component
    {
        public static bool EndCLick;
        public bool EnablePress { get; set; } = true;
    }

    public sealed partial class PopUpNavigator : Component
    {
        public static bool Failed;
        public static PopUpNavigator? obj => null;
        public SceneObject? loadingFrndsTxt { get; init; }
        public void LevelFail() { }
    }

    public sealed partial class LevelFail : Component
    {
        public static bool OpenBuyLivesPopup;
        public static LevelFail? Instance => null;
        public void HideDummyFBLeaderboard() { }
        public void ShowingFriendsProfiles() { }
    }

    public sealed partial class LevelComplete : Component
    {
        public static bool IsFBScoreBeaten;
        public static LevelComplete? Instance => null;
        public void HideDummyFBLeaderboard() { }
        public void ShowingFriendsProfiles() { }
    }

    public sealed partial class QuitBoard : Component
    {
        public static QuitBoard? Instance => null;
        public void ShowQuitBoard(bool _Exit) { }
        public void HideQuitBoard() { }
    }

    public sealed partial class ShuffleAnimation : Component
    {
        static ShuffleAnimation? _instance;
        public static ShuffleAnimation Instance => Stage.InstanceOrNew(ref _instance, "ShuffleAnimation");
        public Steps PlayAnim() { yield break; }
        public void Reset() { }
    }

    public sealed partial class GameProgressBar : Component
    {
        public static GameProgressBar? Instance => null;
        public int StarCount;
        public required Sprite ProgressBarImage { get; init; }
        public required Sprite OpponentProgressBarImage { get; init; }
        public void ShowStar(int index) { }
    }

    public sealed partial class VisualManager : Component
    {
        public Template[] defaultSquareBackPanel { get; set; } = [];
        public Template[] defaultSquareBackPanel2 { get; set; } = [];
        public Template? defaultHexBackPanel { get; set; }
        public bool displayScoreHUD { get; set; } = true;
        public Template? scoreHUD { get; set; }
    }

    public sealed partial class AudioPlayer : Component;
}

namespace Brevika.Game.Social
{
    public sealed partial class GetPlayFabData : Component
    {
        public static GetPlayFabData? Instance => null;
        public void SetStarsData() { }
    }
}
