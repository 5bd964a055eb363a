/*
 * Registers screenshot series in its constructor: one that opens each help screen over the map,
 * and one per listed level that follows the guide instruction by instruction.
 */
namespace Brevika.Tools;

sealed class TutorialShots : ShotList
{
    public TutorialShots()
    {
        AddSeries("help", snap =>
        {
            using var game = TestGame.In(SceneNames.Map).Wait(5);
            var help = HelpManager.Instance!;
            for (int screen = 1; screen <= help.HelpTemplates.Length; screen++)
            {
                help.StartHelp($"{screen}", needHelpBG: screen <= RuleScreens.All().Length);
                game.Wait(1);
                snap($"{screen:00}");
                game.Back().Wait(1.2f);
            }
        });
        foreach (int level in new[] { 1, 2, 3, 4, 5, 6, 7, 10, 12, 18, 27, 33 })
        {
            AddSeries($"guide-{level:00}", snap =>
            {
                using var game = TestGame.Start().OpenLevel(level, withHelp: true);
                for (int step = 1; game.AwaitInstruction(); game.Obey())
                {
                    // Instructions that come before play has begun are obeyed but not shot, and
                    // step rises only with a shot, so the names run from 1 without gaps.
                    if (game.Goals.HasPlayBegun)
                    {
                        snap($"{step++}");
                    }
                }
            });
        }
    }
}
