/*
 * Turns matches and cleared pieces into score, bar fill, stars and combo sounds. For each match
 * the match code calls increaseCombo first, then increaseScore for the match itself and again for
 * the pieces it clears at once. The star flags, armed at level start, keep a star from being shown
 * twice.
 */
namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    const int ScorePerPoint = 10;
    const float FirstStarShare = 0.15f;
    const float SecondStarShare = 0.5f;
    const float ThirdStarShare = 0.9f;
    const int FirstComboWithSound = 3;

    /// <summary>Scores a piece's points, fills the score bar and lights the stars that it passes.</summary>
    public void increaseScore(int points, int x, int y)
    {
        int gain = ScorePerPoint * ZIDRelay.onScoreIssue(points);
        if (MainMenu.IsMultiPlayer && GotMoveFromOpponent)
        {
            opponentScore += gain;
        }
        else
        {
            score += gain;
        }

        // The score is already counted here, so without a bar only the display is skipped.
        if (GameProgressBar.Instance is not { } bar)
        {
            return;
        }

        float share = ShareOfStarScore(score);
        bar.ProgressBarImage.Fill = share;
        if (MainMenu.IsMultiPlayer)
        {
            bar.OpponentProgressBarImage?.Fill = ShareOfStarScore(opponentScore);
            return;
        }

        LightStar(0, FirstStarShare, ref starOne);
        LightStar(1, SecondStarShare, ref starTwo);
        LightStar(2, ThirdStarShare, ref starThree);

        void LightStar(int index, float threshold, ref bool isDark)
        {
            if (isDark && share >= threshold)
            {
                bar.ShowStar(index);
                isDark = false;
            }
        }
    }

    public void increaseScore(int points, int[] arrayRef) => increaseScore(points, arrayRef[0], arrayRef[1]);

    public void increaseCombo()
    {
        currentCombo++;
        ZIDRelay.onCombo();
        maxCombo = Math.Max(maxCombo, currentCombo);
        if (currentCombo >= FirstComboWithSound && AudioClipManager.Instance.ComboSounds is { Length: > 0 } sounds)
        {
            // The combo count is the index: with five sounds, a combo of 4 plays sounds[4] and a
            // combo of 5 falls back to sounds[0].
            SoundManager.Instance.PlayAudioClip(sounds[currentCombo < sounds.Length ? currentCombo : 0], 1);
        }
    }

    /// <summary>
    /// A target of 0 counts as reached, so the first gain fills the bar. The cast keeps the
    /// division fractional.
    /// </summary>
    static float ShareOfStarScore(long points) =>
        Record.starsScoreNumber == 0 ? 1 : Math.Clamp((float)points / Record.starsScoreNumber, 0, 1);
}
