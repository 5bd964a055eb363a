/*
 * Fires the happy or sad trigger on an animator, its own object's unless one was supplied, and
 * plays a randomly drawn voice through SoundManager.
 */
namespace Brevika.Game.Presentation;

/// <summary>Makes the boy, the girl or both look happy or sad, and gives the one beside the board a voice.</summary>
public sealed class BoyAndGirlController : Component
{
    public const string HappyTrigger = "HappyAnim";
    public const string SadTrigger = "SadAnim";

    const int GirlIndex = 2;
    const int GirlVoices = 4;
    const int BoyVoices = 3;

    public static BoyAndGirlController? obj { get => field.OrNull(); private set; }

    public Animator animator { get => field ??= Owner.Get<Animator>(); init; }

    public void ShowHappyAnim() => animator.Fire(HappyTrigger);

    public void ShowSadAnim() => animator.Fire(SadTrigger);

    public void playRandomSound()
    {
        var sounds = AudioClipManager.Instance;
        // The girl speaks only if the main character at index 2 exists and is active; without a
        // level, or with a shorter list, the boy does.
        var voice = WinningConditions.obj?.Maincharacters.ElementAtOrDefault(GirlIndex) is { Active: true }
            ? sounds.GirlCharacterSounds.ElementAtOrDefault(Chance.Between(0, GirlVoices))
            : sounds.BoyCharacterSounds.ElementAtOrDefault(Chance.Between(0, BoyVoices));
        SoundManager.Instance.PlayAudioClip(voice, 1);
    }

    protected override void OnStart() => obj = this;
}
