/*
 * Gives LcAnim a static score flag and a popup call without effect.
 */
namespace Brevika.Game.Level
{
    public partial class LcAnim
    {
        public static bool IsFBscoreBeated;
        public void ShowFBpopup() { }
    }
}

