namespace Brevika.Game.Shell;

/// <summary>The table of texts as plain rows and cells.</summary>
public sealed class MultiLangauageManager : Component
{
    public List<List<string>> DocumentContains { get; private set; } = [];

    /// <summary>The header row.</summary>
    public List<string> LanguagesHave { get; private set; } = [];

    /// <summary>The first cell of every row.</summary>
    public List<string> AllTexts { get; private set; } = [];

    protected override void OnWake()
    {
        DocumentContains = ReadTextDocument.SplitString(ReadTextDocument.TextContains("MultiLanguagesTexts", true), '\n', '\t');
        LanguagesHave = DocumentContains[0];
        AllTexts = DocumentContains.ConvertAll(row => row[0]);
    }
}
