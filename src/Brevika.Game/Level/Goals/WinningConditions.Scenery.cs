/*
 * Runs the level's surroundings, mostly as timed tweens and steps. The loading curtain has one
 * driver, FillAmountValue: ShowLoading runs it from 1000 down to 0, and ShowLoadingBG runs it back
 * up while loadNextScene waits to start the load. ChangeBGSprite settles BGIndex and derives
 * PanelIndex from it. The shuffle notice and the shuffle box are separate animations, neither of
 * which moves any pieces.
 */
namespace Brevika.Game.Level;

// The backdrop, the music, the loading curtain and the shuffle notices.
public sealed partial class WinningConditions
{
    const int BackdropsPerTheme = 3;
    const int Themes = 3;

    /// <summary>
    /// Must be set before ShuffleTextAnimation runs, which ends by restoring it; left at zero, the
    /// notice would stay shrunk to nothing.
    /// </summary>
    public Vector3 ShuffletextdefualtScale;

    bool isLeaving;

    public required Sprite LoadingBG { get; init; }

    public required SceneObject LoadingPanel { get; init; }

    public required SceneObject LoadingBar { get; init; }

    public required SceneObject ShuffleText { get; init; }

    public required SceneObject shuffleBoxImg { get; init; }

    public required SceneObject shuffleBoxTopImg { get; init; }

    public void PlayGameBackGround()
    {
        BGSoundManager.Instance.Source.VolumeTo(1, 1);
        AudioClipManager.Instance.Play(InGameSounds.BG);
    }

    /// <summary>Shows the level's backdrop and chooses the look of the tiles to go with it.</summary>
    public void ChangeBGSprite()
    {
        if (BGIndex > BGSprites.Length)
        {
            BGIndex = 0;
        }

        // Three backdrops in a row share a tile look: 0 to 2 give 0, 3 to 5 give 1, 6 to 8 give 2.
        // Any other index leaves PanelIndex as it was.
        if (BGIndex is >= 0 and < Themes * BackdropsPerTheme)
        {
            PanelIndex = BGIndex / BackdropsPerTheme;
        }

        BGIndex = Math.Max(0, Math.Min(BGIndex, BGSprites.Length - 1));
        // With no BGPlayArea the array is not read; with one, BGSprites needs at least one entry.
        BGPlayArea?.Picture = BGSprites[BGIndex];
        Log.Info($"BGIndex = {BGIndex}");
    }

    /// <summary>Lifts the loading curtain.</summary>
    public void ShowLoading()
    {
        LoadingBG.Enabled = true;
        LoadingPanel.Active = true;
        AudioClipManager.Instance.Play(InGameSounds.LoadingOut);
        Owner.TweenValue(1000, 0, FillAmountValue, 0.5f, Ease.Linear);
    }

    /// <summary>How far down the curtain is, from 1000 to 0.</summary>
    public void FillAmountValue(float currentVal)
    {
        const float RaisedY = 680;
        // At 1000 the panel is at y 0, at 500 it is at 340, and at 0 it is at 680 and switched
        // off.
        LoadingPanel.LocalY = RaisedY * (1 - currentVal / 1000);
        LoadingPanel.Active = currentVal > 0;
    }

    /// <summary>Lowers the curtain and leaves for another scene. The first destination holds.</summary>
    public void ShowLoadingBG(float waitTime, string sceneName)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        LoadingBG.Enabled = true;
        // Stops a lift that is still running, which would pull the same panel the other way. It
        // has to come before the new tween, or it would stop that one too.
        Owner.StopTweens();
        Owner.TweenValue(1, 1000, FillAmountValue, 0.5f, Ease.Linear);
        FillAmountValue(1);
        StartSteps(loadNextScene(waitTime, sceneName));
        CallAfter(0.25f, playDelay);
        AudioClipManager.Instance.Play(InGameSounds.LoadingIn);
    }

    /// <summary>Leaves behind the curtain after the usual wait.</summary>
    public void LeaveFor(string sceneName) => ShowLoadingBG(0.5f, sceneName);

    public Steps loadNextScene(float waitTime, string sceneName)
    {
        // LeaveFor waits 0.5 seconds, as long as the curtain takes to come down, so the load
        // starts behind it.
        yield return Delay.Seconds(waitTime);
        var load = Stage.LoadGradually(sceneName);
        ProgressBar.Instance?.AsyncOperationObj = load;
        LoopSoundManager.Instance.Stop();
        BGSoundManager.Instance.StopPlaying();
    }

    public void playDelay() => AudioClipManager.Instance.Play(InGameSounds.Loading);

    /// <summary>Tells the player that a board without moves has been shuffled.</summary>
    public Steps ShuffleTextAnimation()
    {
        ShuffleText.Active = true;
        ShuffleText.ScaleFrom(Axes.X(ShuffleText.LocalScale.X * 0.6f), 1, Ease.OutElastic);
        ZIDRelay.IsShuffledStable |= MainMenu.IsMultiPlayer;
        ShuffleText.Position = new(0, -3.8f, -60);
        yield return Delay.Seconds(0.5f);

        ShuffleText.ScaleTo(0, 0.5f, Ease.InBack);
        yield return Delay.Seconds(0.5f);

        // The tweens are stopped before the scale is restored, so that none can overwrite it.
        ShuffleText.StopTweens();
        ShuffleText.Active = false;
        ShuffleText.LocalScale = ShuffletextdefualtScale;
    }

    /// <summary>A box comes in, takes the pieces, shakes them and gives them back.</summary>
    public void animateShuffleBox()
    {
        // The box stays open longer for more pieces. With 50, filled is 0.02 * 50 + 0.3 = 1.3, so
        // the lid shuts at 1.7 seconds, the shaking starts at 2, the lid reopens at 2.9 and the
        // box leaves at 4.3.
        float filled = 0.02f * gm.noOfShufflePieces + 0.3f;
        (float, float) lidOpen = (UIResolutionSet.newPosX(-0.95f), 0.05f), lidShut = (UIResolutionSet.newPosX(-0.09f), 0.7f);
        shuffleFun();
        shuffleBoxImg.StopTweens();
        shuffleBoxTopImg.StopTweens();
        shuffleBoxImg.MoveLocalTo((UIResolutionSet.newPosX(18.1f), 2.2f), 0.2f, Ease.Linear);
        shuffleBoxTopImg.MoveLocalTo(lidOpen, 0.1f, Ease.Linear).After(0.23f);
        shuffleBoxTopImg.MoveLocalTo(lidShut, 0.2f, Ease.Linear).After(filled + 0.4f);
        shuffleBoxImg.ShakeRotation(50).After(filled + 0.7f);
        shuffleBoxTopImg.MoveLocalTo(lidOpen, 0.1f, Ease.Linear).After(filled + 1.6f);
        shuffleBoxTopImg.MoveLocalTo(lidShut, 0.2f, Ease.Linear).After(filled + 2.7f);
        shuffleBoxImg.MoveLocalTo((UIResolutionSet.newPosX(25), -5.5f), 0.2f, Ease.Linear).After(filled + 3);
        // The second sound comes at a fixed 2 seconds and does not shift with the number of
        // pieces.
        CallAfter(2, shuffleFun);
    }

    public void shuffleFun() => AudioClipManager.Instance.Play(InGameSounds.ShuffleSound);
}
