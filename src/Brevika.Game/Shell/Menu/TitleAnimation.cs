/*
 * Plays the menu's entrance as a chain of timed sequences. OnWake hides the title, mascot and
 * buttons; Play waits half a second and starts TitleAnim, which shows them in turn. The end of the
 * title's growth switches on its animator, and the end of the mascot's slide starts the hopping.
 * From then on two repeating calls take turns to stop the mascot and to make it hop.
 */
namespace Brevika.Game.Shell;

/// <summary>Brings in the menu's title, mascot and buttons, and then keeps the mascot hopping and resting by turns.</summary>
public sealed class TitleAnimation : Component
{
    const float HopSeconds = 2.2f;
    const float RestSeconds = 2;
    const int Hops = 3;
    const float SecondsPerHop = 0.75f;
    const float ButtonSeconds = 0.2f;

    static TitleAnimation? _instance;

    public static TitleAnimation? Instance => Stage.Instance(ref _instance);

    /// <summary>Its animator is enabled once it has grown in.</summary>
    public required SceneObject GameTitle { get; init; }

    /// <summary>The buttons, popped in one after another.</summary>
    public required SceneObject[] PGSbuttons { get; init; }

    public required SceneObject Character { get; init; }
    public required SceneObject PaperPartilces { get; init; }

    /// <summary>Its animator is enabled with the first button.</summary>
    public required SceneObject PlayIcon { get; init; }

    public void Play() => StartSteps(Play(0.5f));

    public Steps Play(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        StartSteps(TitleAnim);
    }

    public Steps TitleAnim()
    {
        GameTitle.Active = true;
        GameTitle.ScaleFrom(Vector3.Zero, 1, Ease.Linear).Then(StartTitleAnimation);
        yield return Delay.Seconds(0.5f);
        Character.Active = true;
        Character.MoveLocalFrom(Axes.X(-5), 0.8f, Ease.OutBack).Then(StartCharacterAnimation);
        // The slide takes 0.8 seconds, so the buttons start about 0.1 seconds before the mascot
        // lands and first hops.
        yield return Delay.Seconds(0.7f);
        if (MainMenu.Instance is { } menu)
        {
            StartSteps(menu.ShowButtons(0));
        }

        StartSteps(ShowTopHeaderButtons);
    }

    public Steps ShowTopHeaderButtons()
    {
        PlayIcon.Get<Animator>().Enabled = true;
        foreach (var button in PGSbuttons)
        {
            button.Active = true;
            button.ScaleFrom(Vector3.Zero, ButtonSeconds, Ease.OutBack);
            yield return Delay.Seconds(ButtonSeconds);
        }
    }

    public Steps PlayJumpSound(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        // Sounds fall at 0, 0.75 and 1.5 seconds, and the sequence ends at 2.25, well before the
        // next hopping spell at 4.2.
        for (int hop = 0; hop < Hops; hop++)
        {
            AudioClipManager.Instance.Play(MenuSounds.CharacterJump);
            yield return Delay.Seconds(SecondsPerHop);
        }
    }

    public void StartTitleAnimation() => GameTitle.Get<Animator>().Enabled = true;

    /// <summary>Hops now, and from now on hops and rests by turns.</summary>
    public void StartCharacterAnimation()
    {
        Hop();
        // Both calls repeat every 4.2 seconds and differ only in their first wait: stops come at
        // 2.2 and 6.4 seconds, hops at 4.2 and 8.4. Changing one period alone would let them drift
        // apart.
        CallEvery(HopSeconds, HopSeconds + RestSeconds, StopAnim);
        CallEvery(HopSeconds + RestSeconds, HopSeconds + RestSeconds, Hop);
    }

    public void StopAnim() => MainCharacter.Instance?.StopAnimation();

    void Hop()
    {
        PaperPartilces.Active = true;
        MainCharacter.Instance?.StartAnimation();
        // Checked at each spell of hopping; when the flag is set, the mascot still hops but
        // silently.
        if (!LevelsController.IsLoadedFromMenu)
        {
            StartSteps(PlayJumpSound(0));
        }
    }

    protected override void OnWake() => Array.ForEach([GameTitle, Character, .. PGSbuttons], static piece => piece.Active = false);
}
