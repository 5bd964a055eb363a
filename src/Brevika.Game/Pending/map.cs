/*
 * Answers null for LcAnim.Obj, so callers must test it before use, and holds the booster unlock
 * names and a static bar flag.
 */
namespace Brevika.Game.Level
{
    public partial class LcAnim : Component
    {
        public static LcAnim? Obj => null;
        public const string booster1_unlock = "booster1unlock";
        public const string booster2_unlock = "booster2unlock";
        public const string booster3_unlock = "booster3unlock";
        public void ShowLevelCompletepage() { }
    }
    public partial class @bar : Component
    {
        public static bool barDisplay;
    }
}


