/*
 * Shows one praise banner at a time for a chain of matches. Show passes the chain length to the
 * component that registered itself in OnStart, and does nothing before that. displayCombo then
 * picks a picture or text through ChooseBanner, plays the sounds and runs the banner for 1.5
 * seconds. The static IsColorBombUsed flag is raised elsewhere and used up by the next banner
 * shown.
 */
namespace Brevika.Game.Pieces;

/// <summary>The banner that praises a long chain of matches.</summary>
public sealed class ComboPopUp : Component
{
    const float ParkedY = -50;

    Vector3 defaultPosition;

    public static ComboPopUp? obj { get => field.OrNull(); private set; }

    /// <summary>A colour piece has been combined since the last banner, which earns a banner of its own.</summary>
    public static bool IsColorBombUsed { get; set; }

    public Picture[] ComboSprites { get; init; } = [];
    public string[] AppreciateText { get; init; } = [];
    public required SceneObject comboObj { get; init; }
    public Sound[] ComboClips { get; init; } = [];
    public bool UseText { get; init; }
    public int skinIndex { get; private set; }
    public bool isShowingAlready { get; private set; }

    public static void Show(int chain) => obj?.StartSteps(obj.displayCombo(chain));

    /// <summary>Shows the banner for a chain of <paramref name="n"/> matches, unless one is showing or the level is over.</summary>
    public Steps displayCombo(int n)
    {
        // A refused call leaves before ChooseBanner, so IsColorBombUsed stays set for the next
        // banner that does show.
        if (isShowingAlready || WinningConditions.obj?.isGameOver == true)
        {
            yield break;
        }

        isShowingAlready = true;
        // Must come before the clip is played, because it sets the skinIndex that selects the
        // clip.
        ChooseBanner(n);
        Owner.LocalPosition = defaultPosition;
        SoundManager.Instance.PlayAudioClip(ComboClips.ElementAtOrDefault(skinIndex), 1);

        comboObj.StopTweens();
        comboObj.At(0, -10, 0);
        // Undoes the fade to zero that ended the previous banner, which would otherwise leave this
        // one invisible.
        comboObj.AllBelow<Graphic>().ForEach(graphic => graphic.Tint = Colour.White);
        comboObj.Active = true;
        comboObj.ScaleFrom((3f, 0f), 0.5f, Ease.OutElastic);
        AudioClipManager.Instance.Play(InGameSounds.Combo);
        yield return Delay.Seconds(1);

        comboObj.MoveLocalBy(Axes.Y(4), 0.5f, Ease.Linear);
        comboObj.FadeTo(0, 0.25f, Ease.Linear).After(0.25f);
        yield return Delay.Seconds(0.5f);

        isShowingAlready = false;
        comboObj.Active = false;
    }

    protected override void OnStart()
    {
        obj = this;
        defaultPosition = Owner.LocalPosition;
        // Waits out of view until the first banner puts it back at defaultPosition; after that,
        // hiding is done by switching comboObj off.
        Owner.LocalY = ParkedY;
    }

    void ChooseBanner(int chain)
    {
        // The first matching arm wins, so chains of 7 and 8 keep their own banners even after a
        // colour piece. A shorter chain without one repeats the last index.
        skinIndex = chain switch
        {
            7 => 0,
            8 => 4,
            _ when IsColorBombUsed => 1,
            > 8 => Chance.Between(2, 4),
            _ => skinIndex,
        };
        IsColorBombUsed = false;
        // Keeps the index within the list in use, which needs at least one entry: with three
        // texts, a chain of 8 asks for 4 and gets 2.
        skinIndex = Math.Min(skinIndex, (UseText ? AppreciateText.Length : ComboSprites.Length) - 1);
        if (UseText)
        {
            comboObj.FindBelow<Label>()!.Text = AppreciateText[skinIndex];
        }
        else
        {
            comboObj.Get<Sprite>().Picture = ComboSprites[skinIndex];
        }
    }
}
