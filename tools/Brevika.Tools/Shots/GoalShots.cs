/*
 * Adds one series for each LevelGoal value, then one for a board with many goals and one for two
 * players. All of them pass a freshly opened level to AnnounceAndPlay, which takes the same two
 * pictures.
 */
namespace Brevika.Tools;

/// <summary>Each kind of goal, as it is announced and while it is played for.</summary>
sealed class GoalShots : ShotList
{
    public GoalShots()
    {
        foreach (var goal in Enum.GetValues<LevelGoal>())
        {
            AddSeries($"goal-{goal}".ToLowerInvariant(), snap =>
            {
                using var game = TestGame.Start();
                var file = DorvLevelParserXML.xmlDoc!;
                // Picks the first level in file order whose goals include this one. First throws
                // if there is none, which fails this series alone.
                AnnounceAndPlay(game.OpenLevel(file.Numbers.First(number => LevelGoals.Of(file.Level(number)).Contains(goal))), snap);
            });
        }

        AddSeries("goal-many", snap =>
        {
            // Ten rows of nine question marks, joined by slashes.
            using var game = TestGame.Start().OpenBoard(string.Join('/', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 10)), new()
            {
                Attributes = { ["collecttarget"] = "120_20_8", ["cpt"] = "2a_1f_1k", ["treasures"] = "2_1", ["score"] = "25000" },
            });
            AnnounceAndPlay(game, snap);
        });

        AddSeries("goal-two-players", snap =>
        {
            using var game = TestGame.Start();
            // The mode is switched and the two-player data read before OpenLevel, so that level 4
            // comes from that data.
            MainMenu.IsMultiPlayer = true;
            DorvLevelParserXML.ReadMultiPlayerLevelData();
            AnnounceAndPlay(game.OpenLevel(4), snap);
        });
    }

    static void AnnounceAndPlay(TestGame game, Action<string> snap)
    {
        game.Wait(2.5f);
        snap("announced");
        var bot = new Bot(game.UntilStarted());
        for (int move = 0; move < 4; move++)
        {
            bot.PlayMove();
        }

        game.Wait(0.6f);
        snap("played");
    }
}
