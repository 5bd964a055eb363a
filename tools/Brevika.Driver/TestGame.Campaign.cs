namespace Brevika.Driver;

public sealed partial class TestGame
{
    /// <summary>Opens the first level of the campaign that fits, without waiting for play to begin.</summary>
    public TestGame OpenFirst(Func<LevelVO, bool> fits)
    {
        int number = 0;
        do
        {
            OpenLevel(++number);
        }
        while (!fits(DorvLevelParserXML.currentLevelVo));

        return this;
    }
}
