/*
 * Holds a player's details in memory; texts start empty, not null, while the picture is null until
 * setProfilePic supplies one.
 */
namespace Brevika.Game.Shell;

/// <summary>What is known of a player.</summary>
public sealed class Player
{
    public string FirstName { get; set; } = "";
    public string Name { get; set; } = "";
    public string FacebookId { get; set; } = "";
    public Picture? ProfilePic { get; private set; }
    public int Score { get; set; }
    public Dictionary<string, string> Data { get; } = [];

    public void setProfilePic(Picture? pic) => ProfilePic = pic;
}
