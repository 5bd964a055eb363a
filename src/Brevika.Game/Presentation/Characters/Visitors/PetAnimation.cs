/*
 * Lets one of two pets play at a time by switching their animators. HidePet stops both and books
 * ShowPetAnim four seconds later, which enables the pet that AfterAnimation.num names at that
 * moment.
 */
namespace Brevika.Game.Presentation;

/// <summary>Two pets that take turns. A pet plays while its animator is enabled.</summary>
public sealed class PetAnimation : Component
{
    const float SecondsBetweenPets = 4;
    const int VoiceDelaySamples = 1000;

    public static PetAnimation? obj { get => field.OrNull(); private set; }

    public required Animator Pet_One { get; init; }

    public required Animator Pet_Two { get; init; }

    public void HidePet()
    {
        Pet_One.Enabled = Pet_Two.Enabled = false;
        CallAfter(SecondsBetweenPets, ShowPetAnim);
    }

    public void ShowPetAnim()
    {
        // With num at 2 only Pet_Two runs; any value but 1 or 2 leaves both still.
        RPlayer.obj?.PlaySource3Clip(0, VoiceDelaySamples);
        (Pet_One.Enabled, Pet_Two.Enabled) = (AfterAnimation.num == 1, AfterAnimation.num == 2);
    }

    protected override void OnStart()
    {
        obj = this;
        Pet_Two.Enabled = false;
    }
}
