namespace Brevika.Game.Presentation;

/// <summary>The actions of an <see cref="LS_Char_Controll"/>. Its animator's parameters are named after them.</summary>
public enum AnimName
{
    Idle,
    CakeHadle,
    Stonethrough,
    TreePulling,
    Jumping,
    IdlePulling,
    HideAnim,
}
