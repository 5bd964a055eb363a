/*
 * Turns the joint to -10 degrees a second after the start, then to 60 after another second's wait.
 */
namespace Brevika.Game.Presentation;

/// <summary>Waves a character's joint once.</summary>
public sealed class ComboCharAnim : Component
{
    public required SceneObject Ch_Joint { get; init; }

    protected override void OnStart() => CallAfter(1, AngleOne);

    void AngleOne() => Ch_Joint.RotateTo(-10, 0.5f).Then(AngleTwo);

    void AngleTwo() => Ch_Joint.RotateTo(60, 0.5f).After(1);
}
