namespace Brevika.Game.Social;

/// <summary>Shows a profile picture, as on the player's marker.</summary>
public sealed class FBProfile : Component
{
    public Sprite? ProfileImage { get; init; }
    public Sprite? ProfileRenderer { get; init; }

    public Picture SetProfoliePic
    {
        set
        {
            ProfileImage?.Picture = value;
            ProfileRenderer?.Picture = value;
        }
    }
}
