/*
 * Runs the feeding scene from entry to exit. On start the chefs slide in while a hold is kept on
 * the board; a second later EnableCustomer releases it and brings up the orders and health bar.
 * FeedingUpdate then plays one throw at a time, with the splash and the second chef's face running
 * as steps of their own beside it. MoveOutOfScreen slides the chefs off and finally deactivates
 * the owner.
 */
namespace Brevika.Game.Presentation;

/// <summary>The two chefs of a rescue level, with the dishes they ask for and the animal's health bar.</summary>
public sealed class FeedingCharacter : StandingCharacter
{
    const float Chef1Offstage = -1.6f;
    const float Chef2Offstage = 1.3f;
    const float OrderPitch = 0.68f;
    const float PoseSeconds = 0.15f;

    /// <summary>
    /// Taken in ShowChefs and released in EnableCustomer, which must therefore run for the hold to
    /// end.
    /// </summary>
    BoardHold hold;

    public enum Expressions
    {
        Happy,
        Sad,
        Normal,
    }

    public required SceneObject ElementsContainer { get; init; }

    /// <summary>One picture for each collect target.</summary>
    public required IReadOnlyList<SceneObject> FeedingElements { get; init; }

    public required SceneObject CharPivot1 { get; init; }

    public required SceneObject CharPivot2 { get; init; }

    /// <summary>The second chef's normal and sad faces.</summary>
    public required IReadOnlyList<Picture> faces { get; init; }

    public required SceneObject Chef1 { get; init; }

    public required SceneObject Chef2 { get; init; }

    public required Sprite Chef2Face { get; init; }

    public Sprite? Chef1Eyes { get => Eyes; init => Eyes = value; }

    public required SceneObject HealthBar { get; init; }

    /// <summary>The first chef at rest, winding up and flinging.</summary>
    public required IReadOnlyList<SceneObject> Chef1Frames { get; init; }

    public required Sprite Splash { get; init; }

    public required IReadOnlyList<Picture> SplashFrames { get; init; }

    public bool isAnimating { get; private set; }

    public Vector3 SplashPos { get; private set; }

    public void ShowChefs()
    {
        hold = BoardHold.Take();
        Chef1.MoveLocalFrom(Axes.X(Chef1Offstage), 1, Ease.OutBack);
        Chef2.MoveLocalFrom(Axes.X(Chef2Offstage), 1, Ease.OutBack);
        // One second is also the length of the slides, so the board is released as the chefs
        // arrive.
        CallAfter(1, EnableCustomer);
        // Pairs pictures with targets by position and stops at the shorter list; without winning
        // conditions no picture is renamed.
        foreach (var (element, target) in FeedingElements.Zip(WinningConditions.obj?.TargetRef ?? []))
        {
            element.Name = target.Name;
        }

        ShowPose(0);
    }

    public void EnableCustomer()
    {
        hold.Release();
        HealthBar.Active = true;
        PopIn(ElementsContainer);
        Breathe(CharPivot1);
        Breathe(CharPivot2);
    }

    public Steps ChangeExperession(Expressions expression, float time)
    {
        yield return Delay.Seconds(time);
        // Happy changes nothing, as the list holds a normal face at 0 and a sad one at 1. The eyes
        // are shown with the normal face only.
        if (expression != Expressions.Happy)
        {
            bool isNormal = expression == Expressions.Normal;
            ShowFace(Chef2Face, faces[isNormal ? 0 : 1], withEyes: isNormal);
        }
    }

    /// <summary>The first chef flings a spoonful, which lands on the second. A call during the throw is dropped.</summary>
    public Steps FeedingUpdate()
    {
        if (isAnimating)
        {
            yield break;
        }

        // Stays set until the last step, because overlapping throws would share the same poses and
        // splash.
        isAnimating = true;
        ShowPose(0);
        yield return Delay.Seconds(PoseSeconds);

        Chef1Eyes?.Owner.Active = false;
        ShowPose(1);
        yield return Delay.Seconds(PoseSeconds);

        StartSteps(ChangeExperession(Expressions.Sad, 0));
        Splash.Owner.Active = true;
        // Runs alongside this method and takes about 0.3 seconds, well within the 1.15 second wait
        // below, so the splash is not hidden too early.
        StartSteps(Splatter);
        ShowPose(2);
        Chef2.RotateTo(-5, PoseSeconds, Ease.OutBack);
        // Delayed by the length of the first turn, so the chef tips back and then straightens.
        Chef2.RotateTo(0, PoseSeconds, Ease.OutBack).After(PoseSeconds);
        yield return Delay.Seconds(1.15f);

        ShowPose(0);
        StartSteps(ChangeExperession(Expressions.Normal, 0));
        (Splash.Owner.Active, Splash.Alpha) = (false, 1);
        isAnimating = false;
    }

    public void ShowOrdersDataOnBoard() => LayOutOrders(GameManager.mee!.FeedingElementsCount);

    /// <summary>Centres that many pictures on their board.</summary>
    public void LayOutOrders(int count)
    {
        // The height of the top picture; each next one lies 0.68 lower. Three pictures stand at
        // 0.88, 0.2 and -0.48, around the 0.2 that a single one gets.
        float first = count switch { 1 => 0.2f, 2 => 0.5f, 3 => 0.88f, _ => 0 };
        foreach (var (index, element) in FeedingElements.Index())
        {
            if (index < count)
            {
                element.At(element.LocalX, first - OrderPitch * index, 0);
            }
            else if (count <= 2)
            {
                element.Active = false;
            }
        }
    }

    public void MoveOutOfScreen()
    {
        ElementsContainer.ScaleTo(0, 0.2f, Ease.InBounce);
        Chef1.MoveLocalTo(Axes.X(Chef1Offstage), 1, Ease.OutBack);
        // Both slides take a second, so switching the owner off after the second chef's cuts
        // neither short.
        Chef2.MoveLocalTo(Axes.X(Chef2Offstage), 1, Ease.OutBack).Then(Deactivate);
        // As a child of the second chef, the bar leaves the screen with him.
        HealthBar.SetParent(Chef2);
    }

    public void Deactivate() => Owner.Active = false;

    protected override void OnStart()
    {
        ElementsContainer.Active = HealthBar.Active = Splash.Owner.Active = false;
        ShowChefs();
        StartSteps(EyeBlinking);
        // Remembered because the splatter moves the splash, and each throw must start from this
        // place.
        SplashPos = Splash.Owner.LocalPosition;
    }

    void ShowPose(int pose)
    {
        foreach (var (index, frame) in Chef1Frames.Index())
        {
            frame.Active = index == pose;
        }
    }

    Steps Splatter()
    {
        (Splash.Owner.LocalPosition, Splash.Picture) = (SplashPos, SplashFrames[0]);
        yield return Delay.Seconds(PoseSeconds);
        ShowSplash(1, 1.6f);
        yield return Delay.Seconds(0.05f);
        ShowSplash(2, 1.2f);
        yield return Delay.Seconds(0.05f);
        ShowSplash(3, 0.4f);
        // Leaves the splash transparent, which is why FeedingUpdate sets its alpha back to 1 when
        // it hides it.
        Splash.Owner.FadeTo(0, 0.05f);
    }

    void ShowSplash(int frame, float y) => (Splash.Owner.LocalPosition, Splash.Picture) = (new(-0.1f, y, -0.65f), SplashFrames[frame]);
}
