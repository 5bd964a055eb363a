namespace Brevika.Game.Shell;

/// <summary>Reads the table of texts, keeps the player's language, and announces a change of it.</summary>
public sealed class LanguageSetup : Component
{
    public const string LanguageKey = "selectedLanguage";
    public const string English = "english";

    public delegate void langSetup();

    public static event langSetup? languageSetupEvent;

    public static LanguageSetup? langObj { get => field.OrNull(); private set; }

    /// <summary>The chosen language's texts by key.</summary>
    public static Dictionary<string, string> AllAttributes { get; private set; } = [];

    public static Dictionary<string, string> AllAttributesEnglish { get; private set; } = [];

    public string TextDocName { get; init; } = "MultiLanguagesTexts";

    /// <summary>What comes before the name of a localised picture.</summary>
    public string resLoadPath { get; init; } = "";

    /// <summary>The table's languages in lower case; entry i is column i + 1.</summary>
    public List<string> languagesList { get; } = [];

    public string[] AllDataInRows { get; private set; } = [];
    public string localLanguage { get; private set; } = "";
    public int selectedLanguageIndex { get; private set; }

    /// <summary>The column that the last search found.</summary>
    public int index { get; private set; }

    public string returnedTxt { get; private set; } = "";
    public string textFrmXml { get; private set; } = "";

    public void readLocalData()
    {
        Log.Info($"Reading {TextDocName}");
        ExecuteText(ReadTextDocument.TextContains(TextDocName, isInResources: true));
    }

    public void ExecuteText(string str)
    {
        AllDataInRows = str.Split('\n');
        string chosen = SelectedLanguage();
        languagesList.Clear();
        languagesList.AddRange(AllDataInRows[0].Split('\t').Skip(1).Select(name => name.ToLowerInvariant()));
        Log.Info($"Selected language :: {chosen}");
        setLanguage(chosen);
        setEnglishLanguage(English);
    }

    /// <summary>The saved language; on the first run the device's, which is then saved.</summary>
    public string SelectedLanguage()
    {
        localLanguage = Host.Store.GetString(LanguageKey, Host.Device.Language.ToLowerInvariant());
        Host.Store.SetString(LanguageKey, localLanguage);
        return localLanguage;
    }

    public void setLanguage(string localLang)
    {
        localLanguage = localLang.ToLowerInvariant();
        setLanguage(PositionOf(localLang));
    }

    public void setLanguage(int indexToBePassed)
    {
        if (ReadColumn(indexToBePassed) is { } texts)
        {
            Host.Store.SetString(LanguageKey, languagesList[indexToBePassed]);
            selectedLanguageIndex = index;
            AllAttributes = texts;
            languageSetupEvent?.Invoke();
        }
    }

    public void setEnglishLanguage(string localLang) =>
        AllAttributesEnglish = ReadColumn(PositionOf(localLang)) ?? AllAttributesEnglish;

    public string getTxtFromXml(string attributeValue) => returnedTxt = AllAttributes.GetValueOrDefault(attributeValue, "");

    public string getEnglishTxtFromXml(string attributeValue) =>
        returnedTxt = AllAttributesEnglish.GetValueOrDefault(attributeValue, "");

    /// <summary>A text ready to show: an underscore in the table stands for a line break.</summary>
    public string getNsetText(string attributeValue) =>
        textFrmXml = getTxtFromXml(attributeValue.ToLowerInvariant()).Replace('_', '\n');

    protected override void OnWake()
    {
        Owner.Persistent = true;
        langObj = this;
        readLocalData();
    }

    int PositionOf(string language) =>
        languagesList.FindIndex(name => name.Trim().Equals(language.Trim(), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The texts of the language at a position of the list. Short rows are skipped, and a repeated key keeps its first text.
    /// </summary>
    Dictionary<string, string>? ReadColumn(int position)
    {
        if (position < 0 || position >= languagesList.Count)
        {
            Log.Warning("Language not found");
            return null;
        }

        index = position + 1;
        var texts = new Dictionary<string, string>();
        foreach (string[] cells in AllDataInRows.Skip(1).Select(row => row.Split('\t')).Where(cells => cells.Length > index))
        {
            texts.TryAdd(cells[0], cells[index]);
        }

        return texts;
    }
}
