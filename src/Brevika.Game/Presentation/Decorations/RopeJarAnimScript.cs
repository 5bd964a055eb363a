namespace Brevika.Game.Presentation;

/// <summary>Swings its object without end: widely, or between two given angles.</summary>
public sealed class RopeJarAnimScript : Component
{
    const float WideSwing = 80;

    public float time { get; init; } = 1;

    /// <summary>"x", "y" or "z", as is <see cref="moveaxis"/>.</summary>
    public string axis { get; init; } = "z";

    /// <summary>Swings between <see cref="movefrom"/> and <see cref="moveto"/> instead.</summary>
    public bool ismoveto { get; init; }

    public string moveaxis { get; init; } = "z";

    public float movefrom { get; init; }

    public float moveto { get; init; }

    public float movetime { get; init; }

    public void onComp1() => Swing(axis, WideSwing, time, onComp2);

    public void onComp2() => Swing(axis, -WideSwing, time, onComp1);

    public void onComp3() => Swing(moveaxis, movefrom, movetime, onComp4);

    public void onComp4() => Swing(moveaxis, moveto, movetime, onComp3);

    protected override void OnStart()
    {
        if (ismoveto)
        {
            Swing(moveaxis, movefrom, movetime, onComp3);
        }
        else
        {
            onComp2();
        }
    }

    void Swing(string about, float degrees, float seconds, Action next)
    {
        var goal = about switch
        {
            "x" => Axes.X(degrees),
            "y" => Axes.Y(degrees),
            _ => Axes.Z(degrees),
        };
        Owner.RotateTo(goal, seconds, Ease.InOutQuad).Then(next);
    }
}
