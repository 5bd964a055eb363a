namespace Brevika.Game.Level
{
    public partial class LcAnim
    {
        public static bool IsFBscoreBeated;
        public void ShowFBpopup() { }
    }
}

namespace Brevika.Game.Social
{
    public partial class FriendsList : Component
    {
        public Label? LoadingText => null;
    }
    public partial class FBLoginButton : Component
    {
        public void AfterClick() { }
    }
    public partial class LcFBShare : Component
    {
        public static LcFBShare? Instance => null;
        public void Open() { }
        public void Close() { }
    }
    public partial class MemoryGui : Component
    {
        public static MemoryGui? Instance => null;
        public void RankUp(int xp) { }
    }
    public partial class FBMainMenu
    {
        public static event Action? ClosePopupEvent { add { } remove { } }
        public bool ShowInvitePopup;
        public static void LikeONFB() { }
        public void TwitterShare(string text, string link) { }
        public void FBMessangerShare(string text, string link) { }
        public void WhatsappShare(string text, string link) { }
        public void InviteFriendsOnExitPage() { }
    }
    public partial class SliderControlHorizontal
    {
        public static int CurrentPlayerLevelScore;
    }
    public partial class PlayFabInit
    {
        public void GetLevelScore() { }
    }
}
