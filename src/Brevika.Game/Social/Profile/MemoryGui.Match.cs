/*
 * Keeps the state of a two-player match: its phase, its progress flags and the opponent's figures,
 * which the profile popups read. Making the component visible moves the phase to MainMenu, and
 * ResetValues puts it at SwitchToMenu while also clearing match values in GameManager and
 * ZIDRelay. The connection methods have empty bodies, so calling them changes nothing.
 */
namespace Brevika.Game.Social;

// The two-player mode has no connection, so the opponent only ever holds its first or its reset values.
public sealed partial class MemoryGui
{
    public enum GameState
    {
        MainMenu,
        SwitchToGame,
        InGame,
        SwitchToMenu,
        Login,
    }

    public string AppId { get; init; } = "";
    public GameState CurrentState { get; set; } = GameState.Login;
    public int OppenentRank { get; set; }
    public string OpponentName { get; set; } = "";
    public string OpponentID { get; set; } = "";
    public int OpponentPlayed { get; set; }
    public int OpponentWon { get; set; }
    public int OpponentProfileIndex { get; set; }
    public int OpponentSinglePlayerLevels { get; set; }
    public bool IsLoadedGamePlay { get; set; }
    public bool gotLevelInfo { get; set; }
    public bool gotRankInfo { get; set; }
    public bool canStartGame { get; set; }
    public bool bothReachedGamePlay { get; set; }
    public bool IsMaster { get; set; }
    public int PlayerStatus { get; set; }
    public int OpponentStatus { get; set; }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            OnVisibleChanged();
        }
    }

    /// <summary>
    /// Runs on each write to Visible, even one that repeats the value. Only true changes the phase;
    /// hiding leaves it as it was.
    /// </summary>
    public void OnVisibleChanged() => CurrentState = Visible ? GameState.MainMenu : CurrentState;

    /// <summary>
    /// "3,5" split at ',' gives [3, 5]. An empty input still yields one empty piece, so int.Parse
    /// throws a FormatException instead of an empty list coming back.
    /// </summary>
    public List<int> StringToList(string input, char seperator) => [.. input.Split(seperator).Select(int.Parse)];

    public void ResetValues()
    {
        IsLoadedGamePlay = gotLevelInfo = gotRankInfo = IsMaster = canStartGame = bothReachedGamePlay = false;
        GameManager.GotMoveFromOpponent = false;
        ZIDRelay.MovedPiecesString = "";
        // MyRank is only a copy of the last value read; the stored rank stays, and GetRank fills
        // the copy again.
        MyRank = OppenentRank = OpponentWon = PlayerStatus = OpponentStatus = 0;
        // As a picture index this is out of range, so PlayerProfile falls back to its first
        // picture.
        OpponentProfileIndex = OpponentSinglePlayerLevels = int.MinValue;
        MyName = OpponentName = OpponentID = "";
        CurrentState = GameState.SwitchToMenu;
        TargetPopup.Resettarget();
    }

    // What a connection would do.
    public void ConnectToServer() { }
    public void onPushNotificationsReceived(string payload) { }
    public void OnDisconnect() { }
    public void OnStateChanged() { }
    public void DisconnectAfter(bool loadScene = false) { }
    public void UpdateInGameTexts() { }
    public void GetRoomsList() { }
    public void GameListUpdate() { }
    public void PageSaveGameListMsg() { }
    public void ToNameInputMsg() { }
    public void LeaveGameMsg(bool doAbandon = false) { }
    public void AbandonGameMsg() { }
    public void CreateOrJoin() { }
    public void LoadGameMsg(object[] parameters) { }
}
