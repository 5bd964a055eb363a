namespace Brevika.Game.Social;

/// <summary>Names the pictures of the profile's picture list. The choosing itself is <see cref="PlayerProfile"/>'s.</summary>
public sealed class ProfileEditPanel : Component
{
    public required Sprite ProfileImage { get; init; }
    public required Sprite[] ProfilePics { get; init; }

    public void SelectImage(int index) { }
}
