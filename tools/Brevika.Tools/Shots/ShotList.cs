namespace Brevika.Tools;

/// <summary>The screenshots of one area of the game. The shots command finds every class derived from this.</summary>
abstract class ShotList
{
    /// <summary>Each entry plays the game and calls back whenever a picture should be taken, with the end of its name.</summary>
    public List<(string Name, Action<Action<string>> Play)> Entries { get; } = [];

    /// <summary>One picture, of the game as <paramref name="stage"/> leaves it.</summary>
    protected void Add(string name, Func<TestGame> stage) => Entries.Add((name, snap => Snap(stage, snap)));

    static void Snap(Func<TestGame> stage, Action<string> snap)
    {
        using var game = stage();
        snap("");
    }

    /// <summary>Several pictures from one play: <c>snap("won")</c> writes "name-won.png".</summary>
    protected void AddSeries(string name, Action<Action<string>> play) => Entries.Add((name, snap => play(suffix => snap($"-{suffix}"))));
}
