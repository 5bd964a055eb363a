namespace Brevika.Game.Level;

/// <summary>
/// Opens the level-complete popup when it is first activated. It can also clear the play area and spell a title first.
/// </summary>
public sealed class LevelCompleteAnimation : Component
{
    /// <summary>The play-area object that takes the rescued animal along.</summary>
    const int AnimalCarrier = 3;

    /// <summary>The world y to which each of the <see cref="playAreaObjects"/> goes.</summary>
    static readonly float[] AwayY = [260, 50, -30, -5, 0, 0, -12];

    public required SceneObject[] playAreaObjects { get; init; }

    /// <summary>The title's letters, in reading order.</summary>
    public required SceneObject[] weldoneTitle { get; init; }

    public SceneObject? Welldone_Char { get; init; }

    /// <summary>The longer way to the popup.</summary>
    public Steps hidePlayAreaObjects()
    {
        yield return Delay.Frame;
        SoundManager.Instance.PlayAudioClip(AudioClipManager.Instance.Sounds[(int)InGameSounds.WellDone], 1);
        foreach (var (part, y) in playAreaObjects.Zip(AwayY))
        {
            part.MoveTo(Axes.Y(y), 0.6f, Ease.Linear);
        }

        yield return Delay.Seconds(1);
        LetTheCastReact();
        foreach (var letter in weldoneTitle)
        {
            letter.Active = true;
            letter.MoveLocalFrom(Axes.Y(letter.LocalY + 3.5f), 0.3f, Ease.Linear);
            letter.FadeFrom(0, 0.1f);
            yield return Delay.Seconds(0.1f);
        }

        yield return Delay.Seconds(1.2f);
        foreach (var letter in weldoneTitle)
        {
            letter.MoveLocalBy(Axes.Y(3), 0.3f, Ease.Linear);
            letter.FadeTo(0, 0.1f).After(0.2f);
            yield return Delay.Seconds(0.1f);
        }

        yield return Delay.Seconds(0.2f);
        Disablechar();
    }

    public void Disablechar()
    {
        Log.Info("---- DisableChar -------");
        Welldone_Char?.Active = false;
        PopUpNavigator.obj?.Levelcomplete.Active = true;
    }

    protected override void OnStart()
    {
        Log.Info("------------- Level Complete Animation");
        PopUpNavigator.obj?.Levelcomplete.Active = true;
    }

    void LetTheCastReact()
    {
        int mainCharacter = ZIDUtils.wc.mainCharIndex;
        if (ZIDUtils.gm.FoxThings is { Active: true } rescue)
        {
            ZIDUtils.gm.Fox?.SetParent(playAreaObjects[AnimalCarrier]);
            rescue.Active = false;
        }
        else if (mainCharacter == 0)
        {
            TuggocharAnim.obj?.RandomAnim();
        }
        else
        {
            BoyAndGirlController.obj?.playRandomSound();
        }
    }
}
