namespace Brevika.Game.Social;

/// <summary>One row of the requests popup.</summary>
public sealed class Request : Component
{
    public bool IsSelected { get; set; }

    /// <summary>An ask, answered by sending a life; otherwise a gift to accept.</summary>
    public bool IsExistedToSent { get; set; }

    public string UserID { get; set; } = "";
    public string RequestID { get; set; } = "";
    public required Sprite ProfileImage { get; init; }
    public required Label FriendName { get; init; }
    public required Label InformationText { get; init; }

    List<string> Users => IsExistedToSent ? FBMainMenu.SendLifeIds : FBMainMenu.AcceptLifeIds;
    List<string> Requests => IsExistedToSent ? FBMainMenu.SendRequestIds : FBMainMenu.AcceptRequestIds;

    /// <summary>Puts the row among those that the action button acts on.</summary>
    public void List()
    {
        Users.Add(UserID);
        Requests.Add(RequestID);
    }

    public void Unlist()
    {
        if (Requests.Remove(RequestID))
        {
            Users.Remove(UserID);
        }
    }
}
