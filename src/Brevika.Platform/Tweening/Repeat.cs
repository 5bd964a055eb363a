namespace Brevika.Platform.Tweening;

public enum Repeat
{
    None,
    Loop,
    PingPong,
}
