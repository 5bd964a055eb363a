namespace Brevika.Game.Tutorial;

/// <summary>Holds the guided tutorial's pictures and its current step, and picks the first step of a level.</summary>
public sealed class NewUserHelp : Component
{
    const int ChefHelp = 4;
    const int BombHelp = 5;

    public static NewUserHelp? mee { get => field.OrNull(); private set; }

    public static int CurrenthelpNumber { get; set; }

    /// <summary>The pointing hand: upwards, to the right, downwards, and without a direction.</summary>
    public required Picture[] arrowsTexture { get; init; }

    /// <summary>Messages that share one parent, which is what grows to show them.</summary>
    public required SceneObject[] messageObject { get; init; }

    /// <summary>Messages that each grow by themselves.</summary>
    public required SceneObject[] message_Go { get; init; }

    public required Sprite arrowdirection { get; init; }
    public required SceneObject okbtn { get; init; }
    public required SceneObject frame1 { get; init; }
    public required SceneObject bg2 { get; init; }

    /// <summary>Keeps the boosters out of reach while a step shows, because they could remove the pieces that it points at.</summary>
    public required SceneObject BarCover { get; init; }

    public SceneObject? messagebox { get; set; }

    /// <summary>What the current step has lifted in front of the overlay, and the depths that they came from.</summary>
    public List<(SceneObject Lifted, float Depth)> highlightobjects { get; } = [];

    /// <summary>For scene animations to call; it has no effect.</summary>
    public void WelldoneAnim()
    {
    }

    protected override void OnWake() => mee = this;

    protected override void OnStart()
    {
        var (help, level) = (DorvLevelParserXML.currentLevelVo.showhelp, DorvLevelParserXML.currentLevel);
        int? first = DorvLevelParserXML.Dummies_ShowHelp && !MainMenu.IsMultiPlayer ? GuidedSteps.First(help, level) : null;
        TargetBoard.IsHelpShowing = first is not null;
        if (first is { } step)
        {
            if (help is ChefHelp or BombHelp)
            {
                Log.Info(help == BombHelp ? "<<<< BOMB LEVEL HELP START >>>>" : $"showhelp NO:={help}");
            }

            CurrenthelpNumber = step;
            StartSteps(Begin(chimes: help == 1 && level is 1 or 2 or 3 or 5 or 7 or 10));
        }
    }

    /// <summary>The first step waits for the announcement and the help screens, and then gives the player no time to spoil its board.</summary>
    static Steps Begin(bool chimes)
    {
        yield return Delay.Until(() => ZIDUtils.wc.HasPlayBegun);
        if (chimes)
        {
            RPlayer.obj?.PlayClip(0, 1000);
        }

        ButtonsHandler.mee?.callnewmessage();
    }
}
