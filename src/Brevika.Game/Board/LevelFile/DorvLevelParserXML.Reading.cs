namespace Brevika.Game.Boards;

// Turning one level of the file into the shared level record and the board lists.
public sealed partial class DorvLevelParserXML
{
    /// <summary>Fills the level record from a level's attributes. A missing or broken level changes nothing.</summary>
    public static void getMyLevelDataByIndex(int ind)
    {
        if (FindLevel(ind) is { } level)
        {
            FillRecord(level);
        }
    }

    /// <summary>Fills the level record, obstacle counts included, and gives the six board lists.</summary>
    /// <returns>Null when no level file is loaded or the level is missing or broken: it must not be started then.</returns>
    public static List<int>[]? getMyBoardColumnsData(int levelNumber, bool gotOpponentsBoard)
    {
        if (MainMenu.IsMultiPlayer)
        {
            TargetPopup.IsOpponentCreatedGame = gotOpponentsBoard;
        }

        isanimalRescueGame = false;
        if (FindLevel(levelNumber) is not { } level)
        {
            return null;
        }

        FillRecord(level);
        CountObstacles(level.Board);
        if (level.Board.IsAnimalRescue)
        {
            Log.Info(level.Name + " is an animal-rescue level");
            isanimalRescueGame = true;
        }

        return level.Board.ToLists();
    }

    static LevelEntry? FindLevel(int number)
    {
        try
        {
            return (MainMenu.IsMultiPlayer ? MutiPlayerXMLDoc : xmlDoc)?.Level(number);
        }
        catch (LevelFormatException error)
        {
            Log.Warning(error.Message);
            showMessage(error.Problem.Reason.StartsWith(LevelBoard.DigitsError)
                ? error.Problem.Reason.Split(':')[0]
                : error.Message);
            return null;
        }
    }

    static void FillRecord(LevelEntry level)
    {
        var vo = currentLevelVo;
        vo.levelName = level.Name;
        vo.activeCandyNums = level.Colours;
        vo.myBoardID = level.BoardId;
        vo.score = level.ScoreGoal ?? vo.score;
        vo.starsScoreNumber = level.StarScore ?? vo.starsScoreNumber;
        vo.moves = level.Moves ?? vo.moves;
        vo.timebase = level.Seconds ?? vo.timebase;
        (vo.treasuresCount, vo.treasuresonStage) = level.Treasures ?? (vo.treasuresCount, vo.treasuresonStage);
        if (level.HasShortTreasureValue)
        {
            Log.Warning("Error in Treasure values should be like 3_1 or 4_2");
        }

        vo.mergeCount = level.Merges;
        (vo.CharCount, vo.MaxCharsOnBoard) = level.Characters;
        vo.showhelp = level.Help ?? vo.showhelp;
        WinningConditions.BGIndex = level.Backdrop;
        vo.collectTargets = [.. level.CollectTargets];
        vo.collectPowerupTargets = level.PowerupTargets?.ToList();

        // Not every way into a level resets the record first, and play counts the fall targets down.
        vo.PowerupFallTarget = new int[LevelVO.PowerupFallCount];
        vo.PowerupFallPercentage = new int[LevelVO.PowerupFallCount];
        foreach (var fall in level.Falls)
        {
            AllowFall(fall, vo.moves);
        }

        vo.eliminatePreStartMatch = level.RemovesStartMatches;
        vo.fallingPercentage = level.FavouredShare;
        vo.BlockersInTarget = level.Blockers ?? "";
        if (level.Blockers is not null)
        {
            Log.Info($"Blockers in target :: {level.Blockers} :: {currentLevel}");
        }

        (vo.HiddenCandiesCount, vo.FourCandiesCount, vo.TwoCandiesCount) = level.Hidden ?? default;
        if (level.Hidden is null || !MainMenu.IsMultiPlayer)
        {
            vo.isHiddenCandyLevel = level.Hidden is not null;
        }

        Motivate(level.Number);
        vo.JellyCount = level.Cream;
    }

    static void AllowFall(PowerFall fall, int budget)
    {
        currentLevelVo.PowerupFallTarget[fall.Kind] = fall.Count;
        currentLevelVo.PowerupFallPercentage[fall.Kind] = fall.Interval(budget);
    }

    /// <summary>Lets one more kind of special fall in for a player who has failed the level often enough.</summary>
    static void Motivate(int level)
    {
        bool applies = LevelVO.USER_MOTIVATION_CODE.Length > 1
            && Host.Store.GetInt("LFC" + level) >= LevelVO.USER_MOTI_LEVELFCOUNT
            && !LevelsController.IsChallengeMode;
        if (applies && PowerFall.Parse(LevelVO.USER_MOTI_pFall) is { } fall)
        {
            AllowFall(fall, currentLevelVo.timebase >= 1 ? currentLevelVo.timebase : currentLevelVo.moves);
            Log.Info("Pls Add here USER_MOTI_PFALL=" + LevelVO.USER_MOTI_pFall);
            Log.Info("powerupFallPercentage[index]=" + currentLevelVo.PowerupFallPercentage[fall.Kind]);
        }
    }

    static void CountObstacles(LevelBoard board)
    {
        var vo = currentLevelVo;
        (vo.bwidth, vo.bheight) = (board.Width, board.Height);
        vo.isGlassToBreak = board.HasGlassGoal;
        vo.FrozenCount = Hits(cell => cell.Panel == PanelCode.Ice);
        vo.lockCount = Hits(cell => cell.Panel == PanelCode.Lock);
        vo.rockCount = Hits(cell => cell.Panel == PanelCode.Rock);
        vo.ShaddedpanelCount = Hits(cell => cell.IsShaded);
        vo.ChocolateCount = board.Count(PanelCode.Chocolate);
        vo.BearCount = board.Count(PanelCode.RescueIce);
        vo.ColorBlockerCount = [.. Enumerable.Range(PanelCode.FirstBlocker, LevelVO.ColourCount).Select(board.Count)];

        // Two players race for hits; one player counts whole panels.
        int Hits(Func<LevelCell, bool> counts) =>
            board.Cells.Where(counts).Sum(cell => MainMenu.IsMultiPlayer ? cell.Strength : 1);
    }
}
