namespace Brevika.Game.Social;

/// <summary>A pending request addressed to the player. <c>AskingFor</c> is its message, which tells what it is.</summary>
public sealed record RequestData(string SenderName, string SenderID, string AskingFor, string RequestID)
{
    public bool IsSelected { get; set; }

    /// <summary>A friend asks the player for a life.</summary>
    public bool IsAsk => AskingFor == "Life";

    /// <summary>A friend has sent the player a life.</summary>
    public bool IsGift => !IsAsk && AskingFor.Contains("Life");

    public bool IsInvitation => AskingFor.Contains("Invite");
}
