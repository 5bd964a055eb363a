/*
 * Each time the panel is enabled, a step routine hides the buttons, reveals them in array order
 * and then starts the pulse of those that have a Tweens component. Disabling the panel puts back
 * the scales recorded on waking.
 */
namespace Brevika.Game.Shell;

/// <summary>Pops a panel's buttons in one after another whenever the panel shows.</summary>
public sealed class showButtons : Component
{
    const float FirstWait = 0.3f;
    const float Gap = 0.15f;
    const float PopFrom = 0.6f;

    public SceneObject[] Buttons { get; init; } = [];
    public Vector3[] buttonDefaultScales { get; private set; } = [];

    public Steps Showbuttons(float Waittime)
    {
        Array.ForEach(Buttons, static button => button.Active = false);
        yield return Delay.Seconds(Waittime);
        foreach (var button in Buttons)
        {
            // With the waits used here, the first button appears after 0.3 s, the second after
            // 0.45 s and the third after 0.6 s.
            button.Active = true;
            button.ScaleFrom(button.LocalScale * PopFrom, 1, Ease.OutElastic);
            yield return Delay.Seconds(Gap);
        }

        foreach (var pulse in Buttons.Select(button => button.Find<Tweens>()).OfType<Tweens>())
        {
            StartSteps(pulse.StartAnim(1));
        }
    }

    public void StopAnim()
    {
        // Each pop starts from the current scale, so a size left over from an interrupted one
        // would carry into the next showing.
        foreach (var (button, scale) in Buttons.Zip(buttonDefaultScales))
        {
            Tweens.Settle(button, scale);
        }
    }

    public void GoToHome() => SettingPanel.Instance?.GoToScene(SceneNames.Menu);

    protected override void OnWake() => buttonDefaultScales = [.. Buttons.Select(button => button.LocalScale)];

    protected override void OnEnabled() => StartSteps(Showbuttons(FirstWait));

    protected override void OnDisabled() => StopAnim();
}
