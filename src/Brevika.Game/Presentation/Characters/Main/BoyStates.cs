namespace Brevika.Game.Presentation;

/// <summary>The boy's clips, by the number that chooses them.</summary>
public enum BoyStates
{
    Idle,
    Happy,
    HappyMore,
    Cheerup,
    Dancing,
    Sad,
    Win,
    IdleListening,
    CakeCrush,
    Hint,
}
