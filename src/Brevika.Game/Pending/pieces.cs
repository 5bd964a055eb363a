/*
 * Answers null for HelpManager.Instance, so callers need a null check.
 */
namespace Brevika.Game.Tutorial
{
    public partial class HelpManager : Component
    {
        public static HelpManager? Instance => null;
        public void EndTweeen(SceneObject obj) { }
    }
}
