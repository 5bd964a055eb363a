/*
 * Opens every level of the shipped campaign and lets the bot play whole games, to catch faults
 * that tests on small boards would not show.
 */
namespace Brevika.Tests;

public class CampaignTests
{
    [Fact]
    public void Every_level_opens_at_rest_with_its_goals_intact()
    {
        using var game = TestGame.Start();
        var document = DorvLevelParserXML.xmlDoc!;
        List<string> faults = [];
        foreach (var level in document.Numbers.Select(document.Level))
        {
            // The second after the start gives any line left in the deal time to score.
            game.OpenLevel(level.Number).UntilStarted().Wait(1);
            int hidden = WinningConditions.HiddenCandiesLevel.Count;
            if (game.Manager.score > 0 || hidden != (level.Hidden?.Groups ?? 0))
            {
                faults.Add($"{level.Name}: score {game.Manager.score}, {hidden} hidden candies");
            }
        }

        // The faults are gathered first, so one run names all the bad levels.
        Assert.Empty(faults);
    }

    [Fact]
    public void The_bot_plays_the_same_game_from_the_same_seed_and_knows_a_loss()
    {
        var first = Bot.Play(level: 10, seed: 3);
        // The whole results are compared, not just the outcomes.
        Assert.Equal((Outcome.Won, first), (first.Outcome, Bot.Play(level: 10, seed: 3)));

        var hopeless = LevelDocument.Parse(LevelText.Of("000000/000000/000000/000000/000000", "moves=2"));
        Assert.True(Bot.Play(level: 1, seed: 3, hopeless) is { Outcome: Outcome.Lost, Moves: 2 });
        // The document holds only level 1, so asking for level 2 is an error and not a loss.
        Assert.Equal(Outcome.Error, Bot.Play(level: 2, seed: 3, hopeless).Outcome);
    }
}
