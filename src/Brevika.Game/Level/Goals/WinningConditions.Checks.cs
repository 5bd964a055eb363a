namespace Brevika.Game.Level;

// Watching the goals, and what the board may do while they are open.
public sealed partial class WinningConditions
{
    /// <summary>Collected pieces fly to their icon for this long, and its count waits for them.</summary>
    const float FlightSeconds = 1;

    static bool IsSettled => ZIDRelay.isStabled && !SpecialFive.BoardShouldNotStable;

    bool CountsColours => isGetTypesGame && !DorvLevelParserXML.isanimalRescueGame;

    /// <summary>Counts the goals while the board moves, and takes the verdict whenever it has settled.</summary>
    public Steps routineCheck()
    {
        while (!isGameOver)
        {
            CheckTimeIfTimed();
            if (!IsSettled)
            {
                if (CountsColours)
                {
                    yield return Delay.Seconds(FlightSeconds);
                    CheckTimeIfTimed();
                }

                CheckGoals();
            }

            if (IsSettled && !isGameOver)
            {
                TakeVerdict();
            }

            yield return Delay.Seconds(checkSpeed);
        }
    }

    bool ScoreReached => !isScoreGame || gm.score >= scoreToReach;

    bool ShadedCleared => !isClearShadedGame || Level.ShaddedpanelCount <= 0;

    bool TreasuresBrought => !isTreasureGame || treasuresCollected >= numOfTreasures;

    /// <summary>
    /// Also the treasures resting on an exit, which the collector takes at its next look. With two players the one who made
    /// the last move gets them then, so there only the treasures taken count.
    /// </summary>
    bool TreasuresBroughtOrLanded =>
        !isTreasureGame || treasuresCollected + (MainMenu.IsMultiPlayer ? 0 : TreasuresOnExits) >= numOfTreasures;

    /// <summary>A colour at or beyond those in play, or without a target, never holds the goal back.</summary>
    bool ColoursCollected => !CountsColours || AllReached(gm.matchCount, numToGet, Math.Min(gm.NumOfActiveType, numToGet.Length));

    bool PowerupsMade => !isGetPowerUpTypesGame || AllReached(gm.matchPowerupCount, numOfPowerupToGet, numOfPowerupToGet.Length);

    /// <summary>
    /// The hidden candies still to find, also those that the poll has yet to collect. Two players share the candies, so there
    /// only the poll's count is sure.
    /// </summary>
    int CandiesToFind =>
        MainMenu.IsMultiPlayer || Level.HiddenCandiesCount <= 0
            ? Level.HiddenCandiesCount
            : HiddenCandiesLevel.Where((cells, group) => !removedHiddenCandies.Contains(group) && IsCovered(cells)).Count();

    /// <summary>
    /// Whether every goal is met by the board as it stands, also where the poll has yet to count it: the verdict waits for its
    /// next look, and for the flights of a collect goal, but from here on the level is won and a swap must not spend a move.
    /// </summary>
    bool IsWonAlready =>
        (bscoredone || ScoreReached) && (bshadeddone || ShadedCleared) && (btypesdone || ColoursCollected)
        && (btreasuresdone || TreasuresBroughtOrLanded) && (boostertypesdone || PowerupsMade) && AreObstaclesGone(CandiesToFind);

    /// <summary>Whether every goal is met. The budget plays no part in it.</summary>
    public bool isTargetFinished() =>
        bscoredone && bshadeddone && btypesdone && btreasuresdone && boostertypesdone && AreObstaclesGone(Level.HiddenCandiesCount);

    public void checkScore() => bscoredone |= ScoreReached;

    public void checkShaded() => bshadeddone |= ShadedCleared;

    public void checkTreasures() => btreasuresdone |= TreasuresBrought;

    public void checkNumsOfType()
    {
        for (int colour = 0; CountsColours && colour < Math.Min(gm.NumOfActiveType, numToGet.Length); colour++)
        {
            if (numToGet[colour] <= 0)
            {
                continue;
            }

            ShowRemaining(desc[colour], numToGet[colour] - gm.matchCount[colour]);
            if (MainMenu.IsMultiPlayer)
            {
                ShowRemaining(opponentDesc[colour], numToGet[colour] - gm.opponentMatchCount[colour]);
            }
        }

        btypesdone |= ColoursCollected;
    }

    public void checkPowerupTarget()
    {
        for (int index = 0; isGetPowerUpTypesGame && index < numOfPowerupToGet.Length; index++)
        {
            int remaining = Math.Max(0, numOfPowerupToGet[index] - gm.matchPowerupCount[index]);
            powerupTargetCountTxt[index].ShowNumber(remaining, suffix: " ");
        }

        boostertypesdone |= PowerupsMade;
    }

    /// <summary>Collects the hidden candies that no panel covers any more.</summary>
    public void CheckHiddenCandies()
    {
        bool byOpponent = GameManager.GotMoveFromOpponent;
        for (int group = 0; group < HiddenCandiesLevel.Count; group++)
        {
            if (removedHiddenCandies.Contains(group) || opponentRemovedHiddenCandies.Contains(group)
                || IsCovered(HiddenCandiesLevel[group]))
            {
                continue;
            }

            (byOpponent ? opponentRemovedHiddenCandies : removedHiddenCandies).Add(group);
            AudioClipManager.Instance.Play(InGameSounds.FindCandy);
            var icon = (byOpponent && MainMenu.IsMultiPlayer ? OpponentFrostRef : FrostRef)[0];
            var candy = HiddenCandies[group];
            StartSteps(collectHiddenCandy(candy, icon.Position, candy.WorldScale, icon.Parent, HiddenCandiesLevel[group].Count == 2));
        }

        int needed = ShareOf(HiddenCandiesLevel.Count);
        Level.HiddenCandiesCount = Math.Max(0, needed - removedHiddenCandies.Count);
        if (HiddenCandiesLevel.Count > 0)
        {
            ShowRemaining(FrozenCountText, Level.HiddenCandiesCount);
            ShowRemaining(OpponentFrozenCountText, needed - opponentRemovedHiddenCandies.Count);
        }
    }

    /// <summary>Whether each of the first counts has reached its target. A loop, as a swap asks this while the finger moves.</summary>
    static bool AllReached(int[] counts, int[] targets, int first)
    {
        for (int i = 0; i < first; i++)
        {
            if (counts[i] < targets[i])
            {
                return false;
            }
        }

        return true;
    }

    public bool CanMakeMove() =>
        !HasEnded && !IsWonAlready && (isTimerGame ? SecondsLeft > 0 : MovesLeft > 0 && !TimerBombPiece.TimerStop);

    public bool canSpawnTreasure(int column) =>
        isTreasureGame
        && (MainMenu.IsMultiPlayer || treasuresCollected + treasureList.Count < numOfTreasures)
        && treasureList.Count < maxOnScreen
        && CanSpawnTreasureColumns.Contains(column);

    /// <summary>
    /// Whether a special of that kind may fall in now. A yes uses up the kind's turn until the board next settles.
    /// </summary>
    public bool canSpawnPower(int slot)
    {
        int interval = PowerupSpawnedPercentage[slot];
        bool isDue = interval == 0 ? gm.moves == 0 : gm.moves % interval == 0;
        if (PowerupSpawned[slot] <= 0 || !isDue || PowerupSpawnedAlready[slot])
        {
            return false;
        }

        PowerupSpawnedAlready[slot] = true;
        return true;
    }

    /// <summary>Chefs never fall in with the refill; they climb in when the board has settled.</summary>
    public bool canSpawnClimbing() => false;

    public bool canGenerateClimbing() =>
        isCharGame && charsOnBoard < Level.MaxCharsOnBoard && charsOnBoard + charsCollected < numOfChar;

    /// <summary>Lists the colours to collect for the customers' orders.</summary>
    public void UpdateCollectiblesDict()
    {
        if (isGetTypesGame)
        {
            CollectiblesDict = numToGet.Index().Where(colour => colour.Item > 0).ToDictionary();
        }
    }

    public void checkForCollectibles() => btypesdone |= CustomerManager.Instance is { remainingCustomers: <= 0 };

    void WatchGoals()
    {
        StopSteps(routineCheck);
        StartSteps(routineCheck);
        if (isTreasureGame && collector is not { IsDone: false })
        {
            collector = StartSteps(collectTreasure);
        }
    }

    /// <summary>A rock, frost or shaded panel still lies over one of the candy's cells.</summary>
    static bool IsCovered(List<Board> cells) => cells.Exists(static cell => BoardLayout.isValidPanel(cell, true));

    /// <summary>The goals that the board counts by itself: merges, chefs, the animal and the obstacles.</summary>
    bool AreObstaclesGone(int candiesToFind) =>
        mergegamedone && CharGamedone && !DorvLevelParserXML.isanimalRescueGame && candiesToFind <= 0
        && Level is { rockCount: <= 0, lockCount: <= 0, FrozenCount: <= 0, BearCount: <= 0 }
        && Level is { ChocolateCount: <= 0, JellyCount: <= 0 }
        && Array.TrueForAll(Level.ColorBlockerCount, static count => count <= 0);

    void CheckGoals()
    {
        checkScore();
        checkShaded();
        checkNumsOfType();
        checkTreasures();
        checkPowerupTarget();
        if (Level.HiddenCandiesCount > 0)
        {
            CheckHiddenCandies();
        }
    }

    void TakeVerdict()
    {
        // A treasure that has only just landed counts, and the pieces above it have yet to fall.
        if (TakeLandedTreasures())
        {
            return;
        }

        if (isMaxMovesGame)
        {
            checkMoves();
        }

        CheckGoals();
        if (!isTargetFinished())
        {
            CheckAddMovesTime();
        }
        else if (gm.currentCombo == 0)
        {
            Win();
        }
    }

    void Win()
    {
        islevelfinish = true;
        gm.canMove = false;
        StartSteps(gameOver(false, 0));
    }
}
