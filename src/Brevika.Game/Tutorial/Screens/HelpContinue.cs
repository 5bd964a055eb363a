/*
 * Squashes the button on press, springs it back on release and passes the tap to HelpManager. Two
 * flags let one press and one release through, then block repeats until the delayed ResumeTween
 * clears both.
 */
namespace Brevika.Game.Tutorial;

/// <summary>The press of the help popup's "Continue" and "Skip"; the object's name says which it is.</summary>
public sealed class HelpContinue : Component
{
    Vector3 scaleVal;
    bool isButtonDown;
    bool isButtonUp;

    /// <summary>
    /// Both press and release scale from this stored value, so repeated taps cannot compound the
    /// squash.
    /// </summary>
    protected override void OnWake() => scaleVal = Owner.LocalScale;

    protected override void OnPress()
    {
        if (!isButtonDown)
        {
            isButtonDown = true;
            Owner.PauseTweens();
            Owner.LocalScale = scaleVal.WithX(0.75f * scaleVal.X);
        }
    }

    protected override void OnRelease()
    {
        if (isButtonUp)
        {
            return;
        }

        isButtonUp = true;
        Owner.LocalScale = scaleVal;
        Owner.ScaleFrom(Axes.X(0.6f * scaleVal.X), 1, Ease.OutElastic);
        // A button with any other name still animates but tells HelpManager nothing.
        if (Owner.Name == "Continue")
        {
            HelpManager.Instance?.HideHelpPopup();
        }
        else if (Owner.Name == "Skip")
        {
            HelpManager.Instance?.CloseHelpPopup();
        }

        CallAfter(1, ResumeTween);
    }

    void ResumeTween()
    {
        isButtonDown = isButtonUp = false;
        Owner.ResumeTweens();
    }
}
