namespace Brevika.Game.Presentation;

/// <summary>The faces that every figure has.</summary>
public enum Mood
{
    Normal,
    Laugh,
    Oh,

    // These three have their eyes drawn in, so the blinking eyes are hidden with them.
    Happy,
    Sad,
    Calm,
}
