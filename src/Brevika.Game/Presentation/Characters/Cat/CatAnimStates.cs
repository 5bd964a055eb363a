namespace Brevika.Game.Presentation;

/// <summary>The cat's clips, by the number that chooses them.</summary>
public enum CatAnimStates
{
    Idle,
    Dance,
    Move,
    Up,
    Seeing,
    Down,
    AnticPoseBeforeUp,
    AnticPoseAfterUp,
    Run,
    TurnAround,
    Jump,
}
