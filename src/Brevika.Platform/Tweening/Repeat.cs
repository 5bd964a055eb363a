namespace Brevika.Platform.Tweening;

public enum Repeat
{
    None,
    Loop,

    /// <summary>Every other pass retraces the last one backwards.</summary>
    PingPong,

    /// <summary>
    /// Every other pass goes back to the start value, eased as a new tween from the far end would be: what a chain of tweens
    /// to one value, then the other, then the first again does, as one tween that makes no garbage however long it runs.
    /// </summary>
    BackAndForth,
}
