/*
 * Shows panels in two ways: on boards made up by Gallery, which sets kinds against strengths, and
 * in campaign levels chosen by number. The campaign pictures depend on the level data, so a change
 * to one of those levels changes its picture.
 */
namespace Brevika.Tools;

/// <summary>Every panel kind at each strength, and campaign levels that show the floors and frames.</summary>
sealed class PanelShots : ShotList
{
    public PanelShots()
    {
        Add("panels-strengths", () => Gallery("222203333 444408888 5555h0jkl gggg00000", new() { ["collecttarget"] = "50" }));
        Add("panels-tins", () => Gallery("bbbb09999 cccc0dddd eeee0ffff", []));

        (string Name, int Level)[] levels = [("cream", 37), ("portals", 60), ("trays", 43), ("bears", 102), ("cake", 120)];
        foreach (var (name, level) in levels)
        {
            Add($"panels-{name}", () => TestGame.OnLevel(level).Wait(1));
        }

        Add("panels-hidden", () =>
        {
            var game = TestGame.OnLevel(67);
            var bot = new Bot(game);
            for (int move = 0; move < 3; move++)
            {
                bot.PlayMove();
            }

            // Three moves may leave pieces falling, so the board has to settle before the picture.
            return game.UntilSettled().Wait(3);
        });
    }

    /// <summary>Rows of panels, each with the strengths 1 to 4 twice over, under some rows of pieces.</summary>
    static TestGame Gallery(string panels, Dictionary<string, string> attributes)
    {
        // The open rows have panel 0 and strength 1. In the rows below, the fifth column is a gap,
        // with strengths 1 to 4 on either side: "bbbb09999" over "123411234" shows b at 1 to 4,
        // then 9 at 1 to 4. Three panel rows thus make a board of eight.
        const int OpenRows = 5;
        int rows = panels.Split(' ').Length;
        return TestGame.OnBoard(Repeat("? ? ? ? ? ? ? ? ? /", rows + OpenRows), new()
        {
            Panels = Repeat("000000000 ", OpenRows) + panels,
            Strengths = Repeat("111111111 ", OpenRows) + Repeat("123411234 ", rows),
            Attributes = attributes,
        }).Wait(1);

        static string Repeat(string row, int count) => string.Concat(Enumerable.Repeat(row, count));
    }
}
