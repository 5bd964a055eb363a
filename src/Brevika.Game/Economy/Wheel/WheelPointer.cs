namespace Brevika.Game.Economy;

/// <summary>Flicks the wheel's pointer, with a tick, each time the edge of a slice passes under it.</summary>
public sealed class WheelPointer : Component
{
    const float FlickDegrees = 22;

    int slice;

    public required SceneObject Wheel { get; init; }
    public required int Slices { get; init; }

    protected override void OnFrame()
    {
        int passing = (int)MathF.Round(Wheel.Angle * Slices / 360) % Slices;
        if (passing != slice && Spinit.IsTurning)
        {
            Owner.Angle = FlickDegrees;
            Owner.RotateTo(0, 0.25f, Ease.OutBack);
            AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
        }

        slice = passing;
    }
}
