namespace Brevika.Game.Presentation;

/// <summary>The motion of a <see cref="ButtonAnims"/>.</summary>
public enum AnimType
{
    ZOOMINOUT,
    UPDOWN,
    LEFTRIGHT,
    BOUNCE,
    ROTATE,
    LEFTRIGHTORUPDOWN,
    POPUPEFFECT,
}
