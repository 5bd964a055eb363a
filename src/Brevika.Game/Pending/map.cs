namespace Brevika.Game.Level
{
    public partial class LcAnim : Component
    {
        public static LcAnim? Obj => null;
        public const string booster1_unlock = "booster1unlock";
        public const string booster2_unlock = "booster2unlock";
        public const string booster3_unlock = "booster3unlock";
        public void ShowLevelCompletepage() { }
    }
    public partial class @bar : Component
    {
        public static bool barDisplay;
    }
}

namespace Brevika.Game.Tutorial
{
    public partial class HelpManager : Component
    {
        public void StartHelp(string HelpNos, bool needHelpBG) { }
    }
}

namespace Brevika.Game.Social
{
    public partial class FBMainMenu
    {
        public static bool IsLoggedIn => false;
        public static string? UserId => null;
        public static bool IsFBPopupOpened;
        public Picture? GetProfilePic(string userId) => null;
    }
    public partial class GameStateManager : Component
    {
        public static Picture? UserTexture;
    }
    public partial class FBProfile : Component
    {
        public void SetProfoliePic(Picture picture) => Owner.Get<Sprite>().Picture = picture;
    }
    public partial class FBMessageButton : Component
    {
        public void GotMessages() { }
    }
    public partial class FriendsList
    {
        public void DestroyProfilePics() { }
    }
    public partial class SliderControlHorizontal : Component
    {
        public static SliderControlHorizontal? mee => null;
        public static int CurrentPlayerLevelBestScore;
        public static float ScoreScrollerY;
        public void HideMe() { }
    }
    public partial class AppFriends
    {
        public string FBUserID = "";
        public int CurrentLevel;
    }
    public partial class parseScoreLoaderScript : Component
    {
        public static parseScoreLoaderScript? obj => null;
        public static List<AppFriends>? CurrentPlayingFriends;
        public void getAllScoresFromParse(int missionNo) { }
    }
}

namespace Brevika.Game.Social
{
    public partial class FBMainMenu
    {
        public void LoginEventHandler() { }
    }
}

namespace Brevika.Game.Level
{
    public partial class onMouseDownFun
    {
        public void AfterClick() { }
    }
}
