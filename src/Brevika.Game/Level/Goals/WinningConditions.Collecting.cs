/*
 * Turns collected things into lower counts and flights to the goal icons. collectMerge and
 * collectChar refresh a count from a tally they only read, then raise the goal's done flag. The
 * other collect methods are steps, which do nothing until they are run: panels and climbing pieces
 * fly as borrowed copies from NextDummy, while a hidden candy flies itself. The icons must already
 * have been placed by setUpTypes.
 */
namespace Brevika.Game.Level;

// What the board reports as collected, and its flight to the goal panel.
public sealed partial class WinningConditions
{
    const float PunchScale = 1.5f;

    /// <summary>A found candy swells by this much before it flies.</summary>
    const float FoundCandyScale = 1.3f;

    /// <summary>The size, in cells, at which it sets off.</summary>
    const float FlyingCandyCells = 1.5f;

    /// <summary>
    /// The new merge must already be in MergesCollected. Only an unmet goal returns early, so the
    /// flag also goes up when the level has no merge goal. With 5 wanted, 3 collected shows 2 and
    /// returns; 7 shows 0 and sets the flag.
    /// </summary>
    public void collectMerge()
    {
        if (MergeText is not null && ismergeGame)
        {
            CountReport(StoreManager.CherryUsed, MergesCollected);
            MergeText.ShowNumber(Math.Max(0, numOfmerges - MergesCollected));
            if (MergesCollected < numOfmerges)
            {
                return;
            }
        }

        mergegamedone = true;
    }

    /// <summary>
    /// Follows the same course as collectMerge, with charsCollected and CharGamedone.
    /// </summary>
    public void collectChar()
    {
        if (CharText is not null && isCharGame)
        {
            CountReport(StoreManager.ClimbingUsed, charsCollected);
            CharText.ShowNumber(Math.Max(0, numOfChar - charsCollected));
            if (charsCollected < numOfChar)
            {
                return;
            }
        }

        CharGamedone = true;
    }

    /// <summary>Flies a copy of a panel to the icon of the slot <paramref name="parent"/>. The caller keeps the count.</summary>
    public Steps collectPanel(BoardPanel bp, Vector3 pos, Vector3 localScale, SceneObject? parent, SceneObject? targetObj)
    {
        var picture = bp.pnd switch
        {
            ShadedPanel => PictureOf(PanelSkin(PanelKind.Shaded).Sample),
            ChocolatePanel => PictureOf(PanelSkin(PanelKind.Chocolate).Sample),
            (RockPanel or FrostPanel) and { DummySkin: { } plain } when MainMenu.IsMultiPlayer => plain,
            _ => PictureOf(bp.frontPanel),
        };
        // A slot has two children of its own, so index 2 is its goal icon. Without one nothing
        // flies, but the steps still take their frame.
        if (parent?.Children.ElementAtOrDefault(2) is { } icon)
        {
            FlyToIcon(NextDummy("panels", picture, bp.master.position), icon, imageLocalScale);
        }

        yield return Delay.Frame;
    }

    public Steps collectClimbingChar(GamePiece gp)
    {
        if (ClimbingCharRef is [var icon, ..])
        {
            AudioClipManager.Instance.Play(InGameSounds.ClimbePieceAppear);
            FlyToIcon(NextDummy("climbing char", PictureOf(gp.thisPiece), gp.master.position), icon, imageLocalScale);
            yield return Delay.Frame;
        }
    }

    /// <summary>Lifts a found candy off the board, lets it rejoice and flies it to its icon.</summary>
    public Steps collectHiddenCandy(SceneObject candy, Vector3 destination, Vector3 scale, SceneObject? parent, bool isTwoBlocks)
    {
        candy.SetParent(parent);
        candy.WorldScale = scale;
        candy.ScaleTo(candy.LocalScale.XY() * FoundCandyScale, 0.8f, Ease.OutBounce);
        if (isTwoBlocks)
        {
            candy.RotateTo(270, 0.5f, Ease.Linear);
        }
        else
        {
            candy.RotateFrom(-40, 0.5f, Ease.Linear);
        }

        AudioClipManager.Instance.Play(InGameSounds.HiddenCandyUnlocked);
        candy.MoveTo(Axes.Z(-30), 0.5f);
        yield return Delay.Seconds(0.5f);

        var (resting, rejoicing, shine) = (candy.Get<Sprite>(), candy.Children[0], candy.Children[1]);
        resting.Enabled = false;
        rejoicing.Active = true;
        rejoicing.MoveLocalBy(isTwoBlocks ? Axes.X(0.35f) : Axes.Y(0.35f), 0.5f, Ease.Linear).PingPong();
        shine.Active = true;
        shine.FadeFrom(0, 0.3f);
        shine.RotateFrom(270);
        yield return Delay.Seconds(0.8f);

        rejoicing.Active = false;
        shine.FadeTo(0, 0.3f);
        resting.Enabled = true;
        // Scales the longer side to FlyingCandyCells cells, whatever the picture's shape. With a
        // cell size of 2, a longer side of 4 and a local scale of 1, the new scale is 1 * 1.5 * 2
        // / 4 = 0.75, which makes that side 3.
        candy.Scaled(candy.LocalScale.X * FlyingCandyCells * gm.size / MathF.Max(resting.Bounds.Width, resting.Bounds.Height));
        if (MainMenu.IsMultiPlayer)
        {
            Fly(candy, destination);
            candy.ScaleTo(0, 0.75f, Ease.InQuad).After(0.25f);
        }
        else
        {
            // setUpTypes places hidden candies before ice, so index 0 is the candy's icon even if
            // ice also adds one to FrostRef.
            FlyToIcon(candy, FrostRef[0], hiddenCandiesScale);
            candy.ScaleTo(candy.LocalScale.XY() * 0.7f, FlightSeconds, Ease.Linear);
        }
    }

    /// <summary>Keeps a tally of reports in the save, from the first thing collected on.</summary>
    static void CountReport(string key, int collected)
    {
        // Adds one for each report, not the amount: a stored 10 becomes 11 whether collected is 1
        // or 3.
        if (collected > 0)
        {
            Host.Store.SetInt(key, Host.Store.GetInt(key) + 1);
        }
    }

    static Picture? PictureOf(SceneObject? thing) => thing.OrNull()?.FindBelow<Sprite>()?.Picture;

    static void Fly(SceneObject flier, Vector3 to, bool inFront = true) =>
        PerabolicPath.FollowTarget(flier, MovePath.Linear, flier.Position, to, FlightSeconds, false, inFront);

    static void FlyToIcon(SceneObject flier, SceneObject icon, Vector3 iconScale)
    {
        Fly(flier, icon.Position);
        // The second tween starts as the first ends, so iconScale must be the icon's resting
        // scale: 3.125 swells to 4.6875 on arrival and returns to 3.125.
        icon.ScaleTo(iconScale * PunchScale, 0.25f, Ease.Linear).After(FlightSeconds);
        icon.ScaleTo(iconScale, 0.25f, Ease.Linear).After(FlightSeconds + 0.25f);
    }

    /// <summary>Takes the next of the board's flight copies and stands it on a cell, looking like what is there.</summary>
    SceneObject NextDummy(string name, Picture? picture, Vector3 position)
    {
        // The copies are reused in a ring, so the array must not be empty. With 5 copies, index 4
        // is followed by 0. A copy may still be flying from its last use, hence the StopTweens
        // before it is moved.
        gm._DummyCount = (gm._DummyCount + 1) % gm._dummypieces.Length;
        var dummy = gm._dummypieces[gm._DummyCount];
        dummy.StopTweens();
        dummy.Name = name;
        // Without a picture the copy keeps the one from its last use.
        if (picture is not null)
        {
            dummy.FindBelow<Sprite>()?.Picture = picture;
        }

        GoalIcon.Fit(dummy, gm.size);
        dummy.Position = position.WithZ(-20);
        return dummy;
    }
}
