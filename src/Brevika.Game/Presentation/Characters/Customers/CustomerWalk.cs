/*
 * Keeps the bob going by letting each half start the other: MoveUp raises the local height by 0.5
 * in half a second, then MoveDown lowers it again.
 */
namespace Brevika.Game.Presentation;

/// <summary>Bobs its object up and down, until it is first disabled.</summary>
public sealed class CustomerWalk : Component
{
    const float Height = 0.5f;
    const float Seconds = 0.5f;

    public bool stopWalking { get; private set; }

    public void MoveUp() => Bob(Height, MoveDown);

    public void MoveDown() => Bob(-Height, MoveUp);

    public void UpdateValue(float value)
    {
        if (!stopWalking)
        {
            Log.Info($"Value:::{value}");
            Owner.LocalY = value;
        }
    }

    protected override void OnEnabled() => MoveUp();

    /// <summary>
    /// Nothing resets the flag, so enabling the object again does not restart the bob.
    /// </summary>
    protected override void OnDisabled() => stopWalking = true;

    void Bob(float by, Action next)
    {
        if (!stopWalking)
        {
            Owner.TweenValue(Owner.LocalY, Owner.LocalY + by, UpdateValue, Seconds, Ease.Linear).Then(next);
        }
    }
}
