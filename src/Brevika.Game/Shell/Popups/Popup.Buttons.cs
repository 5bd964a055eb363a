namespace Brevika.Game.Shell;

public abstract partial class Popup
{
    const float CloseButtonSwing = -40;
    const float SweepReach = 50;

    readonly List<Sequence> buttonSteps = [];

    /// <summary>Popped in one after another; those with a <see cref="Tweens"/> then pulse.</summary>
    public SceneObject[] Buttons { get; set; } = [];

    public SceneObject? CloseButton { get; set; }

    public Vector3[] buttonDefaultScales { get; private set; } = [];

    /// <summary>Hides the buttons, pops them in after the wait, and starts their pulses.</summary>
    public virtual Steps ShowButtons(float waitTime)
    {
        HideButtons();
        yield return Delay.Seconds(waitTime);
        foreach (var button in Buttons)
        {
            PopIn(button);
            if (Style.ButtonGap > 0)
            {
                yield return Delay.Seconds(Style.ButtonGap);
            }
        }

        PopInCloseButton();
        foreach (var button in Buttons)
        {
            StartPulse(button, Style.PulseAfter);
        }
    }

    /// <summary>What the popups with a single button call <see cref="ShowButtons"/>.</summary>
    public Steps Showbtn(float wait) => ShowButtons(wait);

    /// <summary>Lets the close button work only after a wait.</summary>
    public Steps showClose(float wait)
    {
        var control = CloseButton!.Get<Button>();
        control.Interactive = false;
        yield return Delay.Seconds(wait);
        control.Interactive = true;
    }

    /// <summary>Sends a light once across its holder.</summary>
    protected static void Sweep(SceneObject light) => light.At(-SweepReach, 0).MoveLocalTo(Axes.X(SweepReach), 1.2f, Ease.Linear);

    /// <summary>Runs a sequence that ends when the popup hides.</summary>
    protected void RunWhileShown(Steps steps) => buttonSteps.Add(StartSteps(steps));

    protected virtual void StartButtons() => RunWhileShown(ShowButtons(Style.ButtonsAfter));

    /// <summary>Ends the entrance and the pulses, and gives each button its size back.</summary>
    protected virtual void StopButtons()
    {
        buttonSteps.ForEach(static steps => steps.Stop());
        buttonSteps.Clear();
        foreach (var (button, scale) in Buttons.Zip(buttonDefaultScales))
        {
            Tweens.Settle(button, scale);
        }
    }

    protected void HideButtons()
    {
        CloseButton?.Active = false;
        foreach (var button in Buttons)
        {
            button.Active = false;
        }
    }

    /// <summary>Shows an object with the elastic pop.</summary>
    protected virtual void PopIn(SceneObject button)
    {
        button.Active = true;
        button.ScaleFrom(button.LocalScale.XY() * Style.PopFrom, Style.PopSeconds, Ease.OutElastic);
    }

    protected void PopInCloseButton()
    {
        if (CloseButton is not { } button)
        {
            return;
        }

        PopIn(button);
        if (Style.TurnsCloseButton)
        {
            button.RotateFrom(CloseButtonSwing, Style.PopSeconds, Ease.OutElastic);
        }
    }

    /// <summary>Starts the button's pulse, if it has one.</summary>
    protected void StartPulse(SceneObject button, float waitTime)
    {
        if (button.Find<Tweens>() is { } pulse)
        {
            RunWhileShown(pulse.StartAnim(waitTime));
        }
    }
}
