namespace Brevika.Game.Social;

public sealed partial class FBMainMenu
{
    const float BackdropAlpha = 0.5f;
    const float PopupSeconds = 0.5f;
    const float ControlGap = 0.2f;
    const float ControlPopFrom = 0.6f;
    const float TabsRiseFromY = 63;
    const int TabCount = 2;

    /// <summary>The entry of <see cref="FBNonInviteElements"/> that no mode shows.</summary>
    const int UnusedControl = 2;

    readonly List<GetImage> invitationsBackup = [];
    readonly List<GetImage> asklifeIdsBackup = [];
    Vector3[] FBNonInviteElementsScales = [];
    Vector3 InviteButtonScale;
    Vector3 defaultFriendsPanelPos;
    Sequence? entrance;

    /// <summary>Ticks or clears every friend tile.</summary>
    public static event Action<bool>? SelectFriendEvent;

    /// <summary>One-shot: the friends popup is closing.</summary>
    public static event Action? ClosePopupEvent;

    /// <summary>One-shot, a moment after the close: brings back the popup that the friends popup replaced.</summary>
    public static event Action? OpenPreviousPopupEvent;

    public static List<FriendsDetails> InvitableFriends { get; } = [];
    public static List<FriendsDetails> PlayingFriends { get; } = [];
    public static List<string> AppFriendIds { get; } = [];

    /// <summary>The friends ticked in the tab of all friends.</summary>
    public static List<string> InvitionIds { get; } = [];

    /// <summary>The friends ticked in the tab of those who play.</summary>
    public static List<string> AskLifeIds { get; } = [];

    public static bool IsInstantiatedFriendsListPopup { get; private set; }

    /// <summary>The open tab: 0 all friends, 1 those who play.</summary>
    public static int ActiveFriendsList { get; set; }

    public required SceneObject FriendsListPopup { get; init; }
    public required Label TitleFBPanel { get; init; }

    /// <summary>One row of friend tiles.</summary>
    public required Template HorizontalListFriends { get; init; }

    public required ScrollList[] Scrollers { get; init; }
    public required Button[] GetLivesButtons { get; init; }
    public required SceneObject InviteButton { get; init; }

    /// <summary>Takes the lists' place in the invite mode, where ticking a friend would mean nothing.</summary>
    public required SceneObject InvitePicture { get; init; }

    /// <summary>The controls of the get-lives mode, in the order in which they appear.</summary>
    public required SceneObject[] FBNonInviteElements { get; init; }

    public SceneObject[] ScrollviewParents => [.. Scrollers.Select(list => list.Content)];
    public SceneObject[] FriendListsParents => [.. Scrollers.Select(list => list.Owner)];

    /// <summary>The next opening shows only the invite button.</summary>
    public bool ShowInvitePopup { get; set; }

    Sprite localLivesTint => FriendsListPopup.Get<Sprite>();

    /// <summary>Opens the friends popup and says whether it did, which it cannot before the friends have arrived.</summary>
    public bool OpenPopup()
    {
        OpenPopup(false);
        if (!IsInstantiatedFriendsListPopup)
        {
            Log.Info("No Friends found");
            if (OpenPopupOnLoggedIn)
            {
                CallAfter(1, () => OpenPopup());
            }

            return false;
        }

        OpenPopupOnLoggedIn = false;
        RefreshTiles();
        OpenFriendsList();
        return true;
    }

    /// <summary>Prepares the friends' records and tiles without showing them; the argument only tells it from the other form.</summary>
    public void OpenPopup(bool val)
    {
        if (IsInstantiatedFriendsListPopup || friends is null || invitableFriends is null)
        {
            return;
        }

        IsInstantiatedFriendsListPopup = true;
        Util.GetFriendList(friends, false);
        Util.GetFriendList(invitableFriends, true);
        PlayingFriends.ForEach(friend => AddProfilePic(friend.ID));
        startThread();
        InstantiateFriendList(InvitableFriends, true);
        InstantiateFriendList(PlayingFriends, false);
    }

    /// <summary>Asks for lives: the buy-lives page makes way, and comes back afterwards.</summary>
    public void OpenInPlaceOfLivesPage()
    {
        ShowInvitePopup = false;
        OpenPopup(false);
        if (IsInstantiatedFriendsListPopup && BuyLives.Instance is { IsCurrent: true } page)
        {
            page.HideLivesPage();
            OpenPreviousPopupEvent += page.OpenLivesPage;
        }

        OpenPopup();
    }

    public void OpenFriendsList()
    {
        FacebookCanvasRaycaster.HearsPointer = IsFBPopupOpened = true;
        parseScoreLoaderScript.GetPlayersIDWithLevel();
        ControlFBPanelButtons(false);
        SelectDeselectFriends(false);
        FriendsListPopup.FindBelow<SelectAllFriends>(includeInactive: true)?.Reset();
        ShowFriendsTab(0);
        CallAfter(0.1f, ResetScrollers);
        FriendsListPopup.StopTweens();
        FriendsListPopup.At(0, 10).Scaled(1).ScaleFrom((0.9f, 1.1f), 1, Ease.OutElastic);
        InterfaceSounds.Open();
        ActiveLivesTint();
        BackButton.Register(FriendsListPopup, CloseFriendsList);
    }

    public void CloseFriendsList()
    {
        if (BackButton.CurrentPopup != FriendsListPopup)
        {
            return;
        }

        SelectAllFriends.mee?.toggle?.SetSilently(false);
        FacebookCanvasRaycaster.HearsPointer = IsFBPopupOpened = localLivesTint.Enabled = false;
        SettleControls();
        FriendsListPopup.MoveLocalTo(defaultFriendsPanelPos, PopupSeconds, Ease.InBack);
        InterfaceSounds.Close();
        BackButton.Unregister(FriendsListPopup, CloseFriendsList);
        Shell.Popup.RaiseOnce(ref ClosePopupEvent);
        if (OpenPreviousPopupEvent is not null)
        {
            CallAfter(PopupSeconds, OpenPopups);
        }
    }

    public void ShowFriendsTab(int tab)
    {
        ActiveFriendsList = tab;
        MakeButtonsInteractable(true);
        ShowTab(tab, FriendListsParents, GetLivesButtons);
        ResetScrollers();
    }

    public void ResetScrollers() => Array.ForEach(Scrollers, static list => list.Share = 0);

    public void SelectDeselectFriends(bool select)
    {
        InvitionIds.Clear();
        AskLifeIds.Clear();
        SelectFriendEvent?.Invoke(select);
    }

    public void MakeListSelected() => SelectFriendEvent?.Invoke(true);

    public void MakeButtonsInteractable(bool isGetLivesButtons) =>
        Array.ForEach(isGetLivesButtons ? GetLivesButtons : MessageButtons, static tab => tab.Interactive = true);

    /// <summary>Shows one list, whose tab then cannot be pressed.</summary>
    static void ShowTab(int tab, SceneObject[] lists, Button[] tabs)
    {
        tabs[tab].Interactive = false;
        foreach (var (index, list) in lists.Index())
        {
            list.Active = index == tab;
        }
    }

    static void FadeIn(Sprite backdrop, Action<float> changeAlpha)
    {
        changeAlpha(0);
        backdrop.Enabled = true;
        backdrop.Owner.TweenValue(0, BackdropAlpha, changeAlpha, PopupSeconds);
    }

    void OpenPopups() => Shell.Popup.RaiseOnce(ref OpenPreviousPopupEvent);

    void ActiveLivesTint()
    {
        FadeIn(localLivesTint, ChangeLivesAlpha);
        ControlButtons(ShowInvitePopup);
    }

    void ChangeLivesAlpha(float currentAlpha) => localLivesTint.Alpha = currentAlpha;

    void ControlButtons(bool isInvite)
    {
        TitleFBPanel.Text = isInvite ? "Invite Friends" : "Get Lives";
        TitleFBPanel.Owner.Find<SetLanguageText>()?.setText();
        InvitePicture.Active = isInvite;
        FriendListsParents[0].Parent!.Active = !isInvite;
        entrance?.Stop();
        entrance = StartSteps(HandleButtons(isOn: true, isInvite));
    }

    void ControlFBPanelButtons(bool isActive)
    {
        foreach (var control in FBNonInviteElements.Append(InviteButton))
        {
            control.Active = isActive;
        }
    }

    void SettleControls() => StartSteps(HandleButtons(isOn: false, isInvite: false));

    /// <summary>Brings the mode's controls in one by one, or puts them all to rest at once.</summary>
    Steps HandleButtons(bool isOn, bool isInvite)
    {
        if (!isOn)
        {
            entrance?.Stop();
            foreach (var (control, scale) in FBNonInviteElements.Zip(FBNonInviteElementsScales).Append((InviteButton, InviteButtonScale)))
            {
                Tweens.Settle(control, scale);
            }

            yield break;
        }

        SceneObject[] controls = isInvite ? [InviteButton] : [.. FBNonInviteElements.Where((_, index) => index != UnusedControl)];
        foreach (var (index, control) in controls.Index())
        {
            control.Active = true;
            if (!isInvite && index < TabCount)
            {
                control.MoveLocalFrom(Axes.Y(TabsRiseFromY), 1, Ease.Linear);
            }
            else
            {
                control.ScaleFrom(control.LocalScale.XY() * ControlPopFrom, 1, Ease.OutElastic);
            }

            yield return Delay.Seconds(ControlGap);
        }

        foreach (var pulse in controls.Select(control => control.Find<Tweens>()).OfType<Tweens>())
        {
            StartSteps(pulse.StartAnim(0));
        }
    }

    /// <summary>The tab of all friends shows the invitable ones and then those who play; the other tab only the latter.</summary>
    void InstantiateFriendList(List<FriendsDetails> Friends, bool isInvitable)
    {
        var waiting = new Queue<FriendsDetails>(isInvitable ? [.. Friends, .. PlayingFriends] : PlayingFriends);
        while (waiting.Count > 0)
        {
            foreach (var tile in HorizontalListFriends.Create(ScrollviewParents[isInvitable ? 0 : 1]).AllBelow<GetImage>())
            {
                tile.Owner.Active = waiting.TryDequeue(out var friend);
                if (friend is not null)
                {
                    (tile.Name, tile.ImageURL, tile.ID, tile.IsSelected) = (friend.FirstName, friend.ImageURL, friend.ID, true);
                    (tile.IsAnInvite, tile.IsExistedInAll) = (InvitableFriends.Contains(friend), isInvitable);
                    tile.SetProfilePicture();
                    (isInvitable ? invitationsBackup : asklifeIdsBackup).Add(tile);
                }
            }
        }
    }

    void RefreshTiles()
    {
        foreach (var tile in invitationsBackup.Concat(asklifeIdsBackup))
        {
            tile.SetProfilePicture();
        }
    }

    void ForgetTiles()
    {
        IsInstantiatedFriendsListPopup = false;
        InvitableFriends.Clear();
        PlayingFriends.Clear();
        invitationsBackup.Clear();
        asklifeIdsBackup.Clear();
        Array.ForEach(ScrollviewParents, static parent => parent.DestroyChildren());
    }
}
