namespace Brevika.Game.Level
{
    public abstract partial class ResultPopup : Popup { public void HideDummyFBLeaderboard() { } public void ShowingFriendsProfiles() { } }
    public partial class LcAnim { public SceneObject? FbfreecoinsImg { get; init; } }
    public partial class LFAnim : Component { public static LFAnim? obj => null; public SceneObject? FreeCoinsImage { get; init; } }
}
namespace Brevika.Game.Tutorial
{
    public static class TutorialPlaceholder;
}
