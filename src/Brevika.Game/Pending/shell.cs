namespace Brevika.Game.Social
{
    public partial class FBMainMenu
    {
        public static bool ShoouldShowScores;
        public InterfaceRoot? FacebookCanvasRaycaster => null;
        public void OpenPopup() { }
        public void ShowMessages(SceneObject parent, Template row) { }
        public void FindNameAndSetToParse(string? userId) { }
    }

    public partial class parseScoreLoaderScript
    {
        public void GetPlayersIDWithLevel() { }
    }

    public partial class PlayFabInit
    {
        public void ShowFriendsOnConnect() { }
    }
}
