/*
 * Shows a destroyed piece being collected. destroyThis picks a spare copy through
 * gm.NextFlightCopy and then calls checkOnDestroy for each goal icon; an icon whose name matches
 * gets the copy dressed as the piece. The copy then flies to the icon, or to the animal's mouth on
 * a rescue level, where it also raises the animal's health. The shared setDelaycount lengthens
 * successive flights so that they don't arrive together.
 */
namespace Brevika.Game.Boards;

public sealed partial class Board
{
    const int MostFlightDelays = 5;
    const float FlightDelaySeconds = 0.2f;
    const float FlightDepth = -10;
    const int FedPercentage = 99;

    /// <summary>Flies a copy of the cell's piece to a goal icon if that icon counts it. On a rescue level it feeds the animal.</summary>
    public void checkOnDestroy(SceneObject aa, string subName)
    {
        if (PrepareFlightCopy(aa, subName) is not { } copy)
        {
            return;
        }

        if (DorvLevelParserXML.isanimalRescueGame)
        {
            FeedAnimal(copy, aa);
        }
        else if (int.TryParse(aa.Parent?.FindBelow<Label>()?.Text, out int stillNeeded) && stillNeeded > 0)
        {
            FlyToGoal(copy, aa);
        }

        // The flag is read again because FeedAnimal may just have cleared it. At a bar of 0.98 the
        // feed reaches 99, the rescue ends and FoxHealth is not raised any more.
        if (DorvLevelParserXML.isanimalRescueGame)
        {
            RaiseAnimalHealth();
        }
    }

    /// <summary>Dresses the current spare piece object for the power-up goal that counts the cell's piece, without flying it.</summary>
    public void PowerupMoveAnimation()
    {
        foreach (var icon in wc.TargetPowerupRef)
        {
            PrepareFlightCopy(icon, piece?.GoalName ?? "");
        }
    }

    /// <summary>
    /// Has side effects when the names match: it overwrites the current spare copy and raises the
    /// delay count, even if no flight follows. It does not move on to another copy.
    /// </summary>
    SceneObject? PrepareFlightCopy(SceneObject icon, string goalName)
    {
        if (icon.Name != goalName || piece?.thisPiece is not { } shown)
        {
            return null;
        }

        var copy = gm._dummypieces[gm._DummyCount];
        copy.FindBelow<Sprite>()?.Picture = shown.FindBelow<Sprite>()?.Picture;
        copy.Name = goalName;
        setDelaycount = Math.Clamp(setDelaycount + 1, 0, MostFlightDelays);
        return copy;
    }

    /// <summary>The copies are used in turn, so this one may still be on its last flight.</summary>
    void Launch(SceneObject copy, SceneObject icon)
    {
        copy.StopTweens();
        copy.LocalScale = icon.LocalScale;
        // Relies on PrepareFlightCopy having returned a copy, which it does only when the cell has
        // a shown piece.
        copy.Position = piece!.thisPiece!.Position.WithZ(FlightDepth);
    }

    void FlyToGoal(SceneObject copy, SceneObject icon)
    {
        // With a delay count of 1 the flight takes 1.2 seconds: the copy grows until 0.6 and
        // shrinks until 1.1, when the icon starts to swell. With the highest count, 5, it takes 2
        // seconds.
        float seconds = setDelaycount * FlightDelaySeconds + 1;
        float half = seconds / 2;
        Launch(copy, icon);
        copy.ScaleTo(2, half);
        PerabolicPath.FollowTarget(copy, MovePath.Linear, copy.Position, icon.Position, seconds, false, true);
        copy.ScaleTo(1, 0.5f, Ease.Linear).After(half);

        icon.ScaleTo(wc.imageLocalScale * 1.5f, 0.25f, Ease.Linear).After(half + 0.5f);
        icon.ScaleTo(wc.imageLocalScale, 0.25f, Ease.Linear).After(half + 0.75f);
    }

    void FeedAnimal(SceneObject copy, SceneObject icon)
    {
        // Adds one point to what the bar shows, or to FoxHealth if there is no bar: 0.42 becomes
        // 0.43, shown as 43%. RaiseAnimalHealth then raises FoxHealth itself from 42 to 43 and
        // shows the same figure, so a piece counts once.
        float share = (gm.FoxHealthProgress?.LocalScale.X ?? gm.FoxHealth * 0.01f) + 0.01f;
        foxNumhealth = Math.Clamp(MathF.Round(share * 100), 0, FedPercentage);
        ShowAnimalHealth(share, foxNumhealth);
        AudioClipManager.Instance.PlayFeedSound(1);

        float delay = setDelaycount * FlightDelaySeconds;
        float seconds = delay + 0.75f;
        // A longer delay also puts the end point further along Z, from -10.2 to -11, so that
        // copies in flight together end at different depths.
        var mouth = (gm.FeedingPivot ?? icon).Position.WithZ(FlightDepth - delay);
        Launch(copy, icon);
        copy.ScaleTo(1.5f, seconds / 2);
        PerabolicPath.FollowTarget(copy, MovePath.Linear, copy.Position, mouth, seconds);

        if (foxNumhealth >= FedPercentage)
        {
            const int RescuedClip = 5;
            gm.Fox?.RotateFrom(Axes.Y(327), 1.2f);
            gm.Fox?.Find<Animator>()?.Set("fox_anim", RescuedClip);
            FoxAnimss.StopAnimating = true;
            EndRescue();
        }
    }

    void RaiseAnimalHealth()
    {
        gm.FoxHealth = Math.Clamp(gm.FoxHealth + 1, 0, 100);
        ShowAnimalHealth(gm.FoxHealth * 0.01f, gm.FoxHealth);
        if (gm.FoxHealth > FedPercentage)
        {
            EndRescue();
        }
    }

    void ShowAnimalHealth(float share, float percentage)
    {
        gm.FoxHealthProgress?.LocalScale = new Vector3(share, 1, 1);
        gm.Fox_txt_health?.Text = $"{percentage}%";
    }

    /// <summary>
    /// Clearing the static flag makes checkOnDestroy treat later matches as ordinary goals,
    /// including those for icons still to come in the same destroy.
    /// </summary>
    static void EndRescue()
    {
        Log.Info("fox rescued");
        DorvLevelParserXML.isanimalRescueGame = false;
    }
}
