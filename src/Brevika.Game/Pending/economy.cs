namespace Brevika.Game.Map
{
    public partial class LevelsController
    {
        public static bool IsNextClicked;
        public bool OpenConnectPopup() => false;
    }
    public partial class LController : Component
    {
        public static int totallevels;
        public static bool isEnabled;
    }
    public partial class TargetPopup
    {
        public static TargetPopup? Instance => null;
        public Picture? LockSprite;
        public Picture[] PlusSprites = [];
        public BoosterStatus[] Boosters = [];
        public void MoveIntoCamera() { }
        public void Close(bool manual) { }
    }
    public partial class TargetBoard : Component
    {
        public static TargetBoard? obj => null;
        public SceneObject BS_PlusImg1 = null!, BS_PlusImg2 = null!, BS_PlusImg3 = null!;
        public Label Booster1_plustext = null!, Booster2_plustext = null!, Booster3_plustext = null!;
        public void ShowBlackImage() { }
        public void HideBlackImage() { }
        public void ShowStorepage() { }
        public void ShowPurchaseDonePage() { }
        public void MoveTarget() { }
        public void HideTarget() { }
        public void ShowElements(int no) { }
    }
    public partial class TargetPage : Component
    {
        public static TargetPage? obj => null;
        public void HidePageAnimation() { }
    }
    public partial class SelectedBoosterAnim : Component
    {
        public static SelectedBoosterAnim? obj => null;
        public void ShowColorBooster() { }
        public void ShowVerticlePower() { }
        public void ShowHorizontalPower() { }
        public void DeslectColorBooster() { }
        public void DeselectVerticlePower() { }
        public void DeselectHorizontalPower() { }
    }
}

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

