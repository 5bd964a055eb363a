namespace Brevika.Game.Presentation;

/// <summary>The courier of a hidden-candy level, who drives in, opens his box and waits for the candies.</summary>
public sealed class HiddenCandyCharacter : StandingCharacter
{
    /// <summary>The local height to which the bike bobs.</summary>
    public const float BikeTopY = -3.54f;
    public const float DoorShut = 3;

    const float DoorOpen = 120;
    const float OffstageX = 25;

    static HiddenCandyCharacter? _instance;

    Sequence? expressionRoutine;
    BoardHold hold;

    public enum Expressions
    {
        Normal,
        Sad,
    }

    public static HiddenCandyCharacter? Instance => Stage.Instance(ref _instance);

    /// <summary>Holds the counter, which the scene keeps up to date.</summary>
    public required SceneObject ElementsContainer { get; init; }

    public Sprite? IconImage { get; init; }

    public Label? CountText { get; init; }

    public required SceneObject CharPivot { get; init; }

    public required SceneObject BikePivot { get; init; }

    /// <summary>By <see cref="Expressions"/>. Both have their eyes drawn in.</summary>
    public required IReadOnlyList<Picture> faces { get; init; }

    public required Sprite Face { get; init; }

    public SceneObject? PizzaBox { get; init; }

    public required SceneObject Door { get; init; }

    /// <summary>Drives in and brakes.</summary>
    public Steps MovePizzaBoy()
    {
        yield return Delay.Seconds(3.5f);
        hold = BoardHold.Take();
        Owner.MoveLocalTo(Axes.X(0), 0.5f, Ease.OutBack).Then(MoveUp);
        yield return Delay.Seconds(0.2f);
        Owner.RotateTo(-15, 0.2f);
        yield return Delay.Seconds(0.2f);
        Owner.RotateTo(0, 0.2f);
        OpenPizzaBox();
    }

    /// <summary>He has arrived.</summary>
    public void MoveUp()
    {
        EnableCustomer();
        expressionRoutine = StartSteps(ChangeExperession(Expressions.Sad, PatienceSeconds));
        hold.Release();
    }

    public void EnableCustomer()
    {
        PopIn(ElementsContainer);
        Breathe(CharPivot, 1);
        BikePivot.MoveLocalTo(Axes.Y(BikeTopY), 0.3f, Ease.Linear).PingPong();
    }

    public void OpenPizzaBox() => Door.RotateTo(DoorOpen, 0.6f, Ease.OutBack);

    public void ClosePizzaBox() => Door.RotateTo(DoorShut, 0.6f, Ease.OutBack);

    public Steps ChangeExperession(Expressions expression, float time)
    {
        yield return Delay.Seconds(time);
        ShowFace(Face, faces[(int)expression], withEyes: false);
    }

    /// <summary>A candy has been found: he cheers up, and his patience starts anew.</summary>
    public Steps CollectingUpdate()
    {
        Express(Expressions.Normal, 0);
        yield return Delay.Seconds(3);
        Express(Expressions.Sad, PatienceSeconds);
    }

    public Steps MoveOutOfScreen(float wait)
    {
        yield return Delay.Seconds(wait);
        ClosePizzaBox();
        yield return Delay.Seconds(0.5f);
        Owner.RotateTo(15, 0.2f);
        Owner.MoveLocalTo(Axes.X(OffstageX), 0.5f, Ease.InBack);
    }

    protected override void OnStart()
    {
        ElementsContainer.Active = false;
        StartSteps(MovePizzaBoy);
        StartSteps(EyeBlinking);
    }

    void Express(Expressions expression, float time)
    {
        expressionRoutine?.Stop();
        expressionRoutine = StartSteps(ChangeExperession(expression, time));
    }
}
