namespace Brevika.Game.Shell;

/// <summary>Says that a newer version is available.</summary>
public sealed class UpdatePopup : Component
{
    public void Close() => Owner.Active = false;

    public void UpdateGame() => InitializeParseUser.storeAnlyticsData("updating");
}
