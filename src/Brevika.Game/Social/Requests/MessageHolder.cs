/*
 * Answers one request, by sending a life or by accepting one, then deletes the request and slides
 * the row away. Both branches end in Finish, but sending hands it to SendLife as a callback while
 * accepting calls it straight away. A request already listed as removed is ignored.
 */
namespace Brevika.Game.Social;

/// <summary>One row of the settings panel's list of requests.</summary>
public sealed class MessageHolder : Component
{
    const float SlideDistance = 250;

    public required Label InfoText { get; init; }
    public required Label FriendName { get; init; }
    public required Label ButtonName { get; init; }
    public required Sprite ProfileImage { get; init; }
    public string UserID { get; set; } = "";
    public string RequestID { get; set; } = "";
    public bool IsToSendLife { get; set; }

    /// <summary>The part that slides away.</summary>
    public required SceneObject DataHolder { get; init; }

    public void SendOrAcceptLife()
    {
        if (FBMainMenu.RemovedRequestIDS.Contains(RequestID) || FBMainMenu.Instance is not { } hub)
        {
            return;
        }

        if (IsToSendLife)
        {
            hub.SendLife([UserID], Finish);
        }
        else
        {
            hub.AcceptLife(1);
            Finish();
        }
    }

    public void RemoveFromList()
    {
        DataHolder.MoveLocalTo(Axes.X(DataHolder.LocalX + SlideDistance), 0.3f);
        // Slightly longer than the 0.3 s slide, so the row is destroyed only after its movement
        // has ended.
        Owner.DestroyAfter(0.35f);
    }

    void Finish()
    {
        FBMainMenu.Instance?.DeleteRequest([RequestID]);
        RemoveFromList();
    }
}
