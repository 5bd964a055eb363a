/*
 * Assembles a level's interface around the board engine's object. AddController first builds the
 * top bar, goal row, score plate, announcement, shuffle notices and loading curtain, then attaches
 * VisualManager, AudioPlayer and WinningConditions with references to those pieces. After that
 * come the progress bar, the question popups and the results, and the WinningConditions is
 * returned. The order matters, because later steps write to earlier components or add to layers
 * that are already filled.
 */
namespace Brevika.Game.Scenes;

/// <summary>The goals, the top bar and the popups that take a level from its announcement to its result.</summary>
public static class LevelFlow
{
    /// <summary>
    /// Adds the goal controller, the displays and the sound switches to the board engine's object, and builds their scenery.
    /// </summary>
    public static WinningConditions AddController(SceneObject panel)
    {
        var bar = new TopBar();
        var row = new GoalRow(bar.Goals, "GoalRow", TopBar.TrayX, TopBar.TrayY);
        var score = new ScorePlate(bar.Score, "Score", TopBar.ScoreX, TopBar.TrayY);
        var announcement = new Announcement();
        var shuffle = new ShuffleNotices();
        // Two builders share this layer: PausePopup fills it while the goal controller is set up,
        // and OutOfMovesPopup later slips its offer button in behind what is there.
        var pause = InterfaceRoot.Create("Pause", LevelLayers.Pause);
        var curtain = Kit.Curtain(InterfaceRoot.Create("Loading", LevelLayers.Curtain), "LoadingPanel");

        var displays = panel.Add(new VisualManager
        {
            TargetBoard = bar.Root.AddChild("TargetBoard"),
            ScoreText = score.Points,
            TargetText = score.Target,
            TargetScoreParent = score.TargetPlate,
        });
        panel.Add(new AudioPlayer { player = Stage.Add("AudioSource").Add<SoundSource>() });
        // The pause panel and the loading bar are built inside this initializer, so they exist
        // before the component is attached. treasureGoal gets a spot for each possible column,
        // from (0, 0) to (MaxWidth - 1, 0), not just for the columns this level uses.
        var goals = panel.Add(new WinningConditions
        {
            isMaxMovesGame = true,
            MovesNTimepatch = bar.Badge,
            MovesLabel = bar.BudgetCaption,
            MovesText = bar.Budget,
            PlusMovesObj = bar.Plus.Owner,
            MovesTime = bar.Plus,
            TimerImage = "level/popups/timer",
            CollectGamePael = bar.Goals,
            ScorePanel = bar.ScorePanel,
            PauseBtnPanel = PausePopup.Build(pause),

            placeholderPanel = row.Row,
            CollectObjBoards = row.Slots,
            TextHolders = row.Holders,
            FitSlots = MainMenu.IsMultiPlayer ? null : row.Fit,
            PowerupMergePlaceHolder = row.SecondRow,
            PowerupMergeTargetBoards = row.WideSlots,
            MergeTargetTextHolders = row.WideHolders,
            ScoreGoalSpot = bar.Goals.AddChild("ScoreGoal", TopBar.TrayX, TopBar.TrayY + 1).Scaled(1.8f),
            textHolder = GoalTemplates.Count,
            TickMarkSprite = "level/hud/tick",
            PowerupTargetsPrefabs = GoalTemplates.Powerups(),
            treasureGoal = [.. Enumerable.Range(0, LevelBoard.MaxWidth).Select(column => new Vector2(column, 0))],
            TreassurePickUp = GoalTemplates.TreasureExit,
            TreasureArrowHolder = Stage.Add("TreasureArrows"),

            TargetHintParent = announcement.Board,
            HintTargetHolder = announcement.Row,
            HintScoreEmblem = announcement.ScoreEmblem,
            TargetTint = announcement.Tint,
            TargetHintChars = announcement.Presenters,
            textHolder2 = Announcement.Number,
            CollectAllText = Announcement.Sentence,

            ShuffleText = shuffle.Text,
            shuffleBoxImg = shuffle.Box,
            shuffleBoxTopImg = shuffle.Lid,
            LoadingBG = curtain,
            LoadingPanel = curtain.Owner,
            LoadingBar = Kit.Bar(curtain.Owner, "LoadingBar", 200, y: -96, flavour: Flavour.Pink).Owner.Parent!,
        });

        // OpponentBar.Build fills in the opponent's fields of goals and displays, so both must
        // exist by now. It runs before AddProgressBar, which receives the opponent's fill, or null
        // outside a two-player level.
        score.AddProgressBar(bar.Score, MainMenu.IsMultiPlayer ? OpponentBar.Build(bar.Root, goals, displays) : null);
        Celebrations.Build();

        var questions = InterfaceRoot.Create("Questions", LevelLayers.Questions);
        QuitPopup.Build(questions);
        OutOfMovesPopup.Build(questions, pause);

        var results = InterfaceRoot.Create("Results", LevelLayers.Results);
        LevelPages.Build(results, Celebrations.WellDone(panel, bar.Root));
        var older = results.AddChild("OlderResults");
        OlderFailPage.Add(older);
        // The beaten-friend screen is added to the results layer itself, beside the older pages
        // rather than under them, and the page only receives a reference to it.
        OlderCompletePage.Add(older, BeatenFriendScreen.Add(results));
        SocialKit.OlderStrip();
        return goals;
    }
}
