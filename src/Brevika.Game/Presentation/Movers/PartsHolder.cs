/*
 * Gathers the ButtonAnims on and below its object into one array at the start, then starts or
 * stops them as a group. Until they are collected the array is empty, and StartAnimation does
 * nothing.
 */
namespace Brevika.Game.Presentation;

/// <summary>Starts and stops all the moving parts of one figure together.</summary>
public abstract class PartsHolder : Component
{
    ButtonAnims[] CharacterParts = [];

    public virtual void StartAnimation()
    {
        foreach (var part in CharacterParts)
        {
            StartSteps(part.StartAnim(0));
        }
    }

    public void StopAnimation()
    {
        foreach (var part in CharacterParts)
        {
            part.StopAnim();
        }
    }

    protected override void OnStart() => CollectParts();

    protected void CollectParts() => CharacterParts = [.. Owner.AllBelow<ButtonAnims>()];
}
