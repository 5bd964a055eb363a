/*
 * Drives a TestGame with weighted random input, one action per call of Act. Act rolls to choose
 * between a board move, a tap on something reachable, the back key, a swipe and a blind tap, then
 * lets a random number of frames pass. An action is noted before it is carried out, so
 * RecentActions still names the one that threw. The choices come from one seeded generator, so an
 * extra draw anywhere changes everything after it.
 */
namespace Brevika.Tools;

/// <summary>Plays like a restless child: real moves, but also stray taps, double taps, swipes and the back key.</summary>
sealed class Monkey(TestGame game, int seed)
{
    const int RememberedActions = 14;

    readonly Random random = new(seed);
    readonly Queue<string> recent = [];

    /// <summary>For long spells it only plays the board, or it would quit every level before winning or losing one.</summary>
    bool isAbsorbed;

    public string RecentActions => string.Join("\n", recent);

    /// <summary>The controls and colliders that a press can reach now, other than the board's cells.</summary>
    public static List<SceneObject> Reachable()
    {
        var candidates = Stage.FindAll<Component>()
            .Where(component => component is { IsRunning: true } and (Control or Collider))
            .Select(component => component.Owner)
            .Where(owner => owner.Find<PieceTracker>() is null && owner.Find<PanelTracker>() is null && TestGame.IsOnScreen(owner))
            .Distinct()
            .ToList();
        // A candidate stays only if a press at its own pixel hits it, and not something lying over
        // it.
        return [.. candidates.Zip(Pointer.HitsAt(candidates.Select(TestGame.PixelOf))).Where(pair => pair.First == pair.Second).Select(pair => pair.First)];
    }

    public void Act()
    {
        // The chance to flip is 1 in 12 while roaming and 1 in 60 while absorbed, so spells
        // average about 12 and 60 actions unless PlayBoard ends one early.
        isAbsorbed ^= random.Next(isAbsorbed ? 60 : 12) == 0;
        int roll = random.Next(100);
        // The bounds are tested in order, so a roll that one branch can't use falls to the next:
        // 20 away from the board becomes a tap, or the back key if nothing is reachable.
        if (IsAtBoard && (isAbsorbed || roll < 30))
        {
            PlayBoard();
        }
        else if (roll < 78 && Reachable() is { Count: > 0 } targets)
        {
            TapOneOf(targets);
        }
        else if (roll < 85)
        {
            Note("back key");
            game.Back();
        }
        else if (roll < 92)
        {
            var (from, to) = (AnyPixel(), AnyPixel());
            Note($"swipe {from:0} to {to:0}");
            game.Swipe(from, to, random.Next(1, 12));
        }
        else
        {
            var pixel = AnyPixel();
            Note($"tap {pixel:0} on {Pointer.HitAt(pixel)}");
            game.TapAt(pixel).Type("x");
        }

        // One wait in three is below 15 frames and the others below 90; zero is possible, so two
        // actions can come with no frame between them.
        game.Frames(random.Next(3) == 0 ? random.Next(15) : random.Next(90));
    }

    bool IsAtBoard => Stage.SceneName == SceneNames.Level && !GameManager.gamePaused && !Bot.IsDecided && BackButton.CurrentPopup == null;

    Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * VirtualScreen.Area.Size;

    void PlayBoard()
    {
        if (ButtonsHandler.mee?.PointedMove is { } taught)
        {
            Note("follow the hand");
            game.Drag(taught.From, taught.To);
        }
        else if (game.Manager.transparentBg.Active)
        {
            // No move is made while this background is active, so the spell ends; otherwise Act
            // would keep coming back here and do nothing.
            isAbsorbed = false;
        }
        else if (game.IsPlayable && game.PossibleMoves() is { Count: > 0 } moves)
        {
            var judge = new MoveJudge();
            // One move in four is drawn blindly; the others take the move that the judge values
            // highest.
            var (from, to) = random.Next(4) == 0
                ? moves[random.Next(moves.Count)]
                : moves.MaxBy(move => judge.Worth(new MoveForecast(move.From, move.To)));
            Note($"move ({from.X}, {from.Y}) to ({to.X}, {to.Y})");
            game.Drag(from, to);
        }
    }

    void TapOneOf(List<SceneObject> targets)
    {
        // The way into a level is one button among many, so it gets a second chance.
        var onward = targets.FindAll(target => target.Name is "Play" or "Next" || target.Find<LoadLevel>() is not null);
        var choices = onward.Count > 0 && random.Next(3) == 0 ? onward : targets;
        var target = choices[random.Next(choices.Count)];
        var pixel = TestGame.PixelOf(target);
        bool twice = random.Next(5) == 0;
        Note($"{(twice ? "double " : "")}tap {target}");
        game.TapAt(pixel);
        if (twice)
        {
            game.Frames(random.Next(12)).TapAt(pixel);
        }
    }

    void Note(string action)
    {
        recent.Enqueue($"  {Clock.Seconds,8:0.00} {action}");
        if (recent.Count > RememberedActions)
        {
            recent.Dequeue();
        }
    }
}
