/*
 * Sends, lists and settles requests for lives. ShowRequests builds a row for each open ask or gift
 * and opens a popup with one tab for each kind; the id lists say which rows are ticked, and
 * ActiveRequestsList decides whether SendOrAcceptLives gives lives or takes them. Giving goes
 * through the network's dialog and deletes the asks once it is confirmed, whereas accepting adds
 * the lives and deletes the gifts at once. DeleteRequest is the common end: it hides the ids,
 * tells the network, removes the rows and asks for a fresh list.
 */
namespace Brevika.Game.Social;

public sealed partial class FBMainMenu
{
    const int MostPickedFriends = 5;
    const int SenderNameLength = 10;

    // The senders and the ids of the ticked asks, and of the ticked gifts.
    public static List<string> SendLifeIds { get; } = [];
    public static List<string> SendRequestIds { get; } = [];
    public static List<string> AcceptLifeIds { get; } = [];
    public static List<string> AcceptRequestIds { get; } = [];

    /// <summary>The requests handled in this run, which stay hidden whatever the network still lists.</summary>
    public static List<string> RemovedRequestIDS { get; } = [];

    /// <summary>The open tab: 0 asks, 1 gifts.</summary>
    public static int ActiveRequestsList { get; set; }

    /// <summary>How the network knows a life.</summary>
    public required string LifeObjectID { get; init; }

    /// <summary>How the rows call a life.</summary>
    public required string ObjectName { get; init; }

    public required SceneObject RequestPopup { get; init; }
    public required Template MessageFriendTemplate { get; init; }
    public required ScrollList[] MessageScrollers { get; init; }
    public required Button[] MessageButtons { get; init; }

    public SceneObject[] MessageScrollviewParents => [.. MessageScrollers.Select(list => list.Content)];
    public SceneObject[] MessageFriendListParents => [.. MessageScrollers.Select(list => list.Owner)];

    Sprite localRequestsTint => RequestPopup.Get<Sprite>();

    /// <summary>Asks the friends who are ticked in the open tab for a life.</summary>
    public void AskLifeEventHandler()
    {
        Log.Info($"Asking from tab {ActiveFriendsList}: {InvitionIds.Count} of all friends, {AskLifeIds.Count} who play");
        // Tab 0 lists all friends and the other one those who play. The ids are copied, so later
        // ticks do not change who is asked.
        string[] to = [.. ActiveFriendsList == 0 ? InvitionIds : AskLifeIds];
        if (to.Length > 0)
        {
            Network.Send(new("Life", AppRequestKind.AskFor, LifeObjectID, "Asking for life", "Ask life") { Recipients = to }, appRequestCallback);
        }
        else if (ActiveFriendsList != 0)
        {
            Log.Info("No Asklife ids");
        }
    }

    /// <summary>Asks the friends whom the network's own dialog picks.</summary>
    public void askedForLife() => Network.Send(
        new("Life", AppRequestKind.AskFor, LifeObjectID, "Asking for lives", "Can you give a life?") { MostRecipients = MostPickedFriends },
        appRequestCallback);

    /// <summary>The exit page's invite button leads nowhere.</summary>
    public void InviteFriendsOnExitPage()
    {
    }

    public void SendOrAcceptLives() => (ActiveRequestsList == 0 ? (Action)SendLives : AcceptLives)();

    public void SendLives()
    {
        // The answer comes back later, when the player may have changed the ticks or reopened the
        // list, so the asks are copied now.
        string[] asks = [.. SendRequestIds];
        SendLife([.. SendLifeIds], () => DeleteRequest(asks));
    }

    public void AcceptLives()
    {
        IsFBPopupOpened = false;
        // With two gifts ticked this adds two lives and closes the popup. With none it does
        // nothing, and CloseRequestsList below does the closing.
        AcceptLife(AcceptLifeIds.Count);
        DeleteRequest([.. AcceptRequestIds]);
        CloseRequestsList();
    }

    /// <summary>Offers the gift. <paramref name="sent"/> runs only if the player confirms it, so a cancel loses no ask.</summary>
    public void SendLife(string[] to, Action? sent = null)
    {
        if (to.Length > 0)
        {
            Network.Send(
                new("Accept Life", AppRequestKind.Send, LifeObjectID, "Life accepted", "Donate Life") { Recipients = to },
                result => lifeSentCallback(result, sent));
        }
    }

    public void AcceptLife(int i)
    {
        if (i >= 1)
        {
            CountTimer.Instance.AddLives(i);
            CloseRequestsList();
        }
    }

    public void DeleteRequest(string[] requestIDs)
    {
        foreach (string id in requestIDs)
        {
            // Noted before RefreshRequests, whose answer may still list the id;
            // DeserializeRequests then filters it out.
            RemovedRequestIDS.Add(id);
            Network.Delete(id);
        }

        // Inactive rows are included, so a row that is switched off does not keep its place after
        // its request is gone.
        foreach (var row in RequestPopup.AllBelow<Request>(includeInactive: true).Where(row => requestIDs.Contains(row.RequestID)))
        {
            row.Unlist();
            row.Owner.Destroy();
        }

        RefreshRequests();
        FBMessageButton.RefreshAll();
    }

    /// <summary>Fills the requests popup, with every row ticked, and opens it.</summary>
    public void ShowRequests()
    {
        // Old rows and ticked ids go first, or reopening the popup would show each request twice.
        ForgetRows();
        // A message of "Life" is an ask and goes to scroller 0; "Accept Life" is a gift and goes
        // to scroller 1. A message without "Life" gets no row.
        foreach (var request in Unhandled.Where(request => request.IsAsk || request.IsGift))
        {
            var row = MessageFriendTemplate.Create(MessageScrollviewParents[request.IsAsk ? 0 : 1]).Get<Request>();
            (row.IsSelected, row.IsExistedToSent, row.UserID, row.RequestID) = (true, request.IsAsk, request.SenderID, request.RequestID);
            Describe(request, row.FriendName, row.InformationText, row.ProfileImage);
            row.List();
        }

        OpenRequestsList();
    }

    /// <summary>Fills the settings panel's list, where each row has its own button.</summary>
    public void ShowMessages(SceneObject messagesParent, Template MessageTemplate)
    {
        // ForgetRows clears only the popup's lists, so the rows of the last call are destroyed
        // here.
        messagesParent.AllBelow<MessageHolder>(includeInactive: true).ForEach(static row => row.Owner.Destroy());
        foreach (var request in Unhandled.Where(request => request.IsAsk || request.IsGift))
        {
            var row = MessageTemplate.Create(messagesParent).Get<MessageHolder>();
            (row.IsToSendLife, row.UserID, row.RequestID) = (request.IsAsk, request.SenderID, request.RequestID);
            Describe(request, row.FriendName, row.InfoText, row.ProfileImage);
            if (request.IsGift)
            {
                row.ButtonName.Text = "Accept";
            }
        }
    }

    public void OpenRequestsList()
    {
        FacebookCanvasRaycaster.HearsPointer = IsFBPopupOpened = true;
        ShowRequestsTab(0);
        // A closing animation may still be shrinking the popup, and it would work against the
        // opening one.
        RequestPopup.StopTweens();
        // The tint comes in only when the popup has its full size.
        RequestPopup.At(0, 0).Scaled(1).ScaleFrom(0, PopupSeconds).Then(ActiveTint);
        InterfaceSounds.Open();
        BackButton.Register(RequestPopup, CloseRequestsList);
    }

    public void CloseRequestsList()
    {
        // Closing is refused while another popup is the current one, as the lines below would
        // switch off the pointer for the whole social interface.
        if (BackButton.CurrentPopup != RequestPopup)
        {
            return;
        }

        FacebookCanvasRaycaster.HearsPointer = IsFBPopupOpened = localRequestsTint.Enabled = false;
        RequestPopup.ScaleTo(0, PopupSeconds);
        InterfaceSounds.Close();
        SettingPanel.Instance?.ShowLevelSelectionButtons();
        BackButton.Unregister(RequestPopup, CloseRequestsList);
        LevelsController.Instance?.IsPopupOpened = false;
        SettingsTween.myScript?.SetTween_In();
    }

    public void ShowRequestsTab(int tab)
    {
        // SendOrAcceptLives reads this, so the tab on show and the action stay together.
        ActiveRequestsList = tab;
        MakeButtonsInteractable(false);
        ShowTab(tab, MessageFriendListParents, MessageButtons);
        ResetRequestScrollers();
        LivesHandler.SetTexture();
    }

    public void ResetRequestScrollers() => Array.ForEach(MessageScrollers, static list => list.Share = 0);

    /// <summary>
    /// True only for a JSON object that has "request" and lacks "cancelled". A null, unreadable or
    /// empty answer counts as not sent.
    /// </summary>
    static bool WasSent(SocialAnswer? result) =>
        Util.ReadObject(result?.Text) is { } answer && Util.At(answer, "cancelled") is null && Util.At(answer, "request") is not null;

    void ActiveTint() => FadeIn(localRequestsTint, ChangeAlpha);

    void ChangeAlpha(float currentAlpha) => localRequestsTint.Alpha = currentAlpha;

    void Describe(RequestData request, Label name, Label line, Sprite picture)
    {
        // Ten characters at most: "Christopher" becomes "Christophe".
        name.Text = Util.Cut(request.SenderName, SenderNameLength);
        line.Text = (request.IsAsk ? "asked for " : "gave you a ") + ObjectName;
        // The default picture stands in when the sender's is not cached yet.
        picture.Picture = GetProfilePic(request.SenderID);
    }

    void appRequestCallback(SocialAnswer? result)
    {
        CloseFriendsList();
        if (WasSent(result))
        {
            Host.Store.SetString("fbinvited", "true");
            InitializeParseUser.storeAnlyticsData("FBI");

            // Nothing else would look for the friends' answers before the next start.
            RefreshRequests();
        }
    }

    void lifeSentCallback(SocialAnswer? result, Action? sent)
    {
        if (WasSent(result))
        {
            // Deletes the asks just answered, when SendLives supplied the action.
            sent?.Invoke();
            RefreshRequests();
            RequestPopup.FindBelow<ClosePopup>()?.DestroyThis();
        }
    }

    void ForgetRows()
    {
        // These ids belong to the rows destroyed below, so both must go together.
        foreach (var list in new[] { SendLifeIds, SendRequestIds, AcceptLifeIds, AcceptRequestIds })
        {
            list.Clear();
        }

        Array.ForEach(MessageScrollviewParents, static parent => parent.DestroyChildren());
    }
}
