namespace Brevika.Game.Level
{
    public partial class LcAnim { public SceneObject? FbfreecoinsImg { get; init; } }
    public partial class LFAnim : Component { public static LFAnim? obj => null; public SceneObject? FreeCoinsImage { get; init; } }
}
