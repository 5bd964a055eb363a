namespace Brevika.Game.Presentation;

/// <summary>The shape of one pulse of <see cref="Tweens"/>.</summary>
public enum EffectType
{
    XYINVERSE,
    YINVERSE,
    XYPROPORTION,
    JELLYEFFECT_Y,
    JELLYEFFECT_X,
    JELLYEFFECT_XY,
    HEARTBEAT,
    JELLYEFFECTINX,
}
