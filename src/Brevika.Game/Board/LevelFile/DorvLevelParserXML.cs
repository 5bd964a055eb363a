namespace Brevika.Game.Boards;

/// <summary>
/// The persistent owner of the level file, the current level number and the shared level record. It reads the copy in the
/// player's data folder when that is sound, and otherwise the shipped file.
/// </summary>
public sealed partial class DorvLevelParserXML : Component
{
    public const string ShippedLevels = "levels/chocodata.xml";
    public const string ShippedTwoPlayerLevels = "levels/MultiPlayerLevels.xml";

    const string MessageObject = "messageTxt";
    const float MessageSeconds = 4;

    public static readonly LevelVO currentLevelVo = new();

    /// <summary>The level being prepared or played; daily challenge n is 1000 + n.</summary>
    public static int currentLevel;

    /// <summary>Cleared when the player skips the tutorial.</summary>
    public static bool Dummies_ShowHelp = true;

    /// <summary>Set while the animal of an animal-rescue level still needs feeding.</summary>
    public static bool isanimalRescueGame;

    /// <summary>Whether a level file has been read.</summary>
    public static bool GameIsReadyToplay;

    public static LevelDocument? xmlDoc;
    public static LevelDocument? MutiPlayerXMLDoc;

    public static DorvLevelParserXML? mee { get => field.OrNull(); private set; }

    /// <summary>Always use the shipped file, and never download one.</summary>
    public bool isXMLFromResource { get; set; }

    static string PersistedPath => StoreManager.APP_PERSISTENT_PATH;

    /// <summary>Shows a line for a few seconds, in a scene that has a place for it.</summary>
    public static void showMessage(string str)
    {
        if (Stage.Find(MessageObject)?.Find<Label>() is { } label && mee is { } loader)
        {
            label.Text = str;
            loader.CancelCall(loader.hidemsg);
            loader.CallAfter(MessageSeconds, loader.hidemsg);
        }
    }

    public static void ReadMultiPlayerLevelData() => MutiPlayerXMLDoc = Shipped(ShippedTwoPlayerLevels);

    public void loadXmlData()
    {
        Log.Info("loadXmlData path=" + PersistedPath);
        if (!isXMLFromResource && ReadPersistedCopy() is { } copy)
        {
            xmlDoc = copy;
            xmlReady();
            Log.Info("Reading xml from persistent path Successfully");
        }
        else
        {
            readLocalData();
        }
    }

    public void readLocalData()
    {
        Log.Info("Reading xml from resources..");
        showMessage("XML from Resources");
        xmlDoc = Shipped(ShippedLevels);
        xmlReady();
    }

    /// <summary>Publishes the counts of the level file that has just become <see cref="xmlDoc"/>.</summary>
    public static void xmlReady()
    {
        GameIsReadyToplay = true;
        countLevels(xmlDoc!);
        getTotalLevels(xmlDoc!);
    }

    protected override void OnWake()
    {
        mee = this;
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        GameConfigs2015.UpdateXMLEvent += ReadXML;
    }

    protected override void OnStart()
    {
        loadXmlData();
        StoreManager.SetPrefs();
        int unlocked = Host.Store.GetInt(StoreManager.levelsUnlockedStr, 1);
        InitializeParseUser.mee?.saveUserDataToParse(StoreManager.levelsUnlockedStr, unlocked);
        Owner.Persistent = true;
    }

    protected override void OnDestroyed() => GameConfigs2015.UpdateXMLEvent -= ReadXML;

    static LevelDocument Shipped(string name) =>
        LevelDocument.Parse(Assets.ReadText(name) ?? throw new FileNotFoundException("A shipped level file is missing.", name));

    static LevelDocument? ReadPersistedCopy()
    {
        if (!File.Exists(PersistedPath))
        {
            Log.Info("------- File does exists in persistent path");
            return null;
        }

        Log.Info("------- File exists in persistent path");
        Log.Info("----------- Reading xml from persistent path.." + PersistedPath);
        try
        {
            return new FileInfo(PersistedPath).Length <= LevelDocument.MaxCharacters
                ? LevelDocument.ParseValid(File.ReadAllText(PersistedPath))
                : throw new IOException("the file is too large");
        }
        catch (Exception error) when (error is LevelFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("Read XML from persistent path failed: " + error.Message);
            Log.Info("Reading xml from persistent path.." + PersistedPath);
            return null;
        }
    }

    static void countLevels(LevelDocument document) =>
        currentLevelVo.totalAvailbleLevels = document.Numbers.TakeWhile((number, index) => number == index + 1).Count();

    static void getTotalLevels(LevelDocument document)
    {
        if (document.LevelCount is { } levels)
        {
            LevelsController.TotalLevels = levels;
            GameConfigs2015.TotalLevels = levels;
        }

        if (document.ChallengeCount is { } challenges)
        {
            LevelsController.TotalChallengeLevels = challenges;
        }

        if (document.Motivation is not var (code, failures, fall))
        {
            LevelVO.USER_MOTIVATION_CODE = "";
            Log.Info("Got userMotivation 222222222222");
            return;
        }

        (LevelVO.USER_MOTIVATION_CODE, LevelVO.USER_MOTI_LEVELFCOUNT, LevelVO.USER_MOTI_pFall) = (code, failures, fall);
        Log.Info("Got userMotivation");
        Log.Info("Got userMotivation 11111111111");
        Log.Info("Got userMotivation lvlfCount=" + failures);
    }

    void hidemsg() => Stage.Find(MessageObject)?.Find<Label>()?.Text = "";
}
