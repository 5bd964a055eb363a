namespace Brevika.Tools;

/// <summary>Every panel kind at each strength, and campaign levels that show the floors and frames.</summary>
sealed class PanelShots : ShotList
{
    public PanelShots()
    {
        Add("panels-strengths", () => TestGame.OnBoard(string.Join('/', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 10)), new()
        {
            Panels = "000000000 222203333 444408888 5555h0jkl gggg00000 aaaa0bbbb cccc0dddd eeee0ffff 000000000 1i00000i1",
            Strengths = "111111111 123411234 123411234 123411111 123411111 123411234 123411234 123411234 111111111 221111133",
            Attributes = { ["collecttarget"] = "50" },
        }).Wait(1));

        (string Name, int Level)[] levels = [("cream", 37), ("portals", 60), ("trays", 43), ("bears", 102), ("cake", 120)];
        foreach (var (name, level) in levels)
        {
            Add($"panels-{name}", () => TestGame.OnLevel(level).Wait(1));
        }

        Add("panels-hidden", () =>
        {
            var game = TestGame.OnLevel(67);
            var bot = new Bot(game);
            for (int move = 0; move < 9; move++)
            {
                bot.PlayMove();
            }

            return game.UntilSettled();
        });
    }
}
