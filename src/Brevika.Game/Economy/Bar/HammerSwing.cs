namespace Brevika.Game.Economy;

/// <summary>The hammer's swing as it shows on a flat screen: back, then down onto the piece.</summary>
public sealed class HammerSwing : Component
{
    const float WindUpSeconds = 0.2f;

    /// <summary>Turns about the end that is held.</summary>
    public required SceneObject Stick { get; init; }

    protected override void OnEnabled()
    {
        Stick.StopTweens();
        Stick.Angle = 25;
        Stick.RotateTo(-15, WindUpSeconds, Ease.OutQuad);
        Stick.RotateTo(72, AnimFalse.SwingSeconds - WindUpSeconds, Ease.InExpo).After(WindUpSeconds);

        // The board scales the hammer right after showing it, anywhere from 1 to 100, and the picture must keep its size.
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenValue(0, 1, _ => KeepSize(), 1).Loop();
    }

    protected override void OnDisabled() => Owner.StopTweens();

    void KeepSize() => Owner.LocalScale = Vector3.One / Owner.Parent!.LocalScale;
}
