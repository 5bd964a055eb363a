namespace Brevika.Game.Presentation;

/// <summary>The girl's clips. Her animator has a trigger of the same name for each.</summary>
public enum GirlStates
{
    IdleNorm,
    IdleTwo,
    Happy,
    Cheerup,
    Sad,
    Win,
    WrongMove,
    IdleHelp,
    Hint,
    Dance,
    levelFail,
}
