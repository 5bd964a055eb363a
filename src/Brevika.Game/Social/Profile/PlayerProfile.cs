/*
 * Shows either side's full profile and lets the local player change name and picture, with
 * MemoryGui holding the values. Opening goes through ProfilePopup, which calls Fill to write the
 * labels and bring the data panel forward. A typed name passes through MemoryGui's setter and is
 * read back for the label, while a chosen picture is stored by index and also put on the avatar
 * button.
 */
namespace Brevika.Game.Social;

/// <summary>The full profile, where the player types a name and chooses a picture.</summary>
public sealed class PlayerProfile : ProfilePopup
{
    static PlayerProfile? _instance;

    public static PlayerProfile? Instance => InstanceOf(ref _instance);

    public required Label PlayerName { get; init; }
    public required Label IdNumberText { get; init; }
    public required Label TotalMatchesText { get; init; }
    public required Label WinText { get; init; }
    public required Label LoseText { get; init; }
    public required Label RankText { get; init; }
    public required Label SinglePlayerLevelText { get; init; }
    public required Sprite PlayerProfilePic { get; init; }
    public required SceneObject ProfileListScrollPanel { get; init; }
    public required SceneObject ProfileDataPanel { get; init; }
    public required Picture[] ProfilePics { get; init; }

    /// <summary>Types into <see cref="PlayerName"/>.</summary>
    public required TextField keyboard { get; init; }

    /// <summary>The picture on the button that opens the popup.</summary>
    public Sprite? Avatar { get; init; }

    protected override PopupStyle Style => base.Style with { OutSeconds = 0.5f };

    public void SetPlayerInfo(bool isOpponet)
    {
        PlayerName.Text = isOpponet ? Holder.OpponentName : Holder.CurrentPlayerName;
        IdNumberText.Text = isOpponet ? Holder.OpponentID : Holder.CurrentPlayerID;
        SinglePlayerLevelText.Text = $"{(isOpponet ? Holder.OpponentSinglePlayerLevels : Host.Store.GetInt(PlayFabKeys.LEVELS_UNLOCKED))}";
        PlayerProfilePic.Picture = PictureAt(isOpponet ? Holder.OpponentProfileIndex : Holder.CurrentPlayerProfilePicIndex);
        ShowRecord(isOpponet, RankText, TotalMatchesText, WinText, LoseText);
    }

    public void EditName()
    {
        keyboard.Text = "";
        keyboard.Focus();
    }

    public void OpenListOfProfilePictures() => (ProfileDataPanel.Active, ProfileListScrollPanel.Active) = (false, true);

    public void CloseListOfProfilePictures() => (ProfileDataPanel.Active, ProfileListScrollPanel.Active) = (true, false);

    public void SelectProfilePic(int index)
    {
        Holder.CurrentPlayerProfilePicIndex = index;
        PlayerProfilePic.Picture = PictureAt(index);
        Avatar?.Picture = PictureAt(index);
        CloseListOfProfilePictures();
    }

    protected override void Fill(bool isOpponent)
    {
        SetPlayerInfo(isOpponent);
        // The popup may have been left with the picture list open, so each opening returns to the
        // data panel.
        CloseListOfProfilePictures();
    }

    protected override void OnWake()
    {
        // Reads MemoryGui, so that component must exist before this one wakes.
        Avatar?.Picture = PictureAt(Holder.CurrentPlayerProfilePicIndex);
        keyboard.Submitted = EndEditing;
        // The name's setter ignores an empty string, so cancelling keeps the old name.
        keyboard.Cancelled = () => EndEditing("");
        base.OnWake();
    }

    /// <summary>
    /// A negative index, one past the end or an empty slot gives the first picture, so ProfilePics
    /// needs at least one entry.
    /// </summary>
    Picture PictureAt(int index) => ProfilePics.ElementAtOrDefault(index) ?? ProfilePics[0];

    void EndEditing(string typed)
    {
        Holder.CurrentPlayerName = typed.Trim();
        // Read back instead of showing the typed text, which is ignored when blank and cut when
        // read.
        PlayerName.Text = Holder.CurrentPlayerName;
    }
}
