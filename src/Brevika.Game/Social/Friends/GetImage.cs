/*
 * Pairs a friend's data with the label and sprite that show it; the hub fills in the properties
 * before calling SetProfilePicture, and SelectThis keeps IsSelected current.
 */
namespace Brevika.Game.Social;

/// <summary>One friend's tile in the friends popup.</summary>
public sealed class GetImage : Component
{
    const int NameLength = 6;

    public string? ImageURL { get; set; }
    public string Name { get; set; } = "";
    public string ID { get; set; } = "";
    public bool IsAnInvite { get; set; }
    public bool IsSelected { get; set; }

    /// <summary>It stands in the tab of all friends.</summary>
    public bool IsExistedInAll { get; set; }

    public required Label PlayerNameText { get; init; }
    public required Sprite FriendImage { get; init; }

    public void SetDefaults() => PlayerNameText.Text = Util.Cut(Name, NameLength);

    public void SetProfilePicture()
    {
        SetDefaults();
        // Without a hub or a picture, the present one stays; the hub calls again at each opening.
        FriendImage.Picture = FBMainMenu.Instance?.GetProfilePic(ID) ?? FriendImage.Picture;
    }
}
