/*
 * Looks up the FXToggle on "Sound Buttons" when it wakes and passes it each tap with IamA; when
 * none is found, it logs a warning and taps do nothing.
 */
namespace Brevika.Game.Level;

/// <summary>One button of the <see cref="FXToggle"/>.</summary>
public sealed class FXTracker : Component
{
    FXToggle? myMaster;

    public required soundButtonType IamA { get; init; }

    public bool isScriptBroken => myMaster is null;

    protected override void OnWake()
    {
        myMaster = Stage.Find("Sound Buttons")?.Find<FXToggle>();
        if (isScriptBroken)
        {
            Log.Warning("You changed the \"Sound Button\" game object! revise the FXTracker script!");
        }
    }

    protected override void OnTap() => myMaster?.slaveClick(IamA);
}
