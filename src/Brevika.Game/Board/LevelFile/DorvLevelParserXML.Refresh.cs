namespace Brevika.Game.Boards;

// Replacing the player's copy of the level file with the level-file server's.
public sealed partial class DorvLevelParserXML
{
    const string ServerSetting = "levels.server";
    const float DownloadSeconds = 30;

    /// <summary>Set when a download has ended; the next frame then reads the level file again.</summary>
    bool isXmlDownloaded;

    /// <summary>The address of the remote level file; empty unless the settings name a server.</summary>
    public static string DOWNLOAD_XML_URL =>
        Host.Settings.GetString(ServerSetting) is { Length: > 0 } server ? server.TrimEnd('/') + "/bknew.xml" : "";

    /// <summary>The refresh: downloads a newer file when there is a connection, and reads the level file again.</summary>
    public void ReadXML()
    {
        if (!isXMLFromResource && FBMainMenu.IsInternetON)
        {
            DownloadXML();
            return;
        }

        if (!isXMLFromResource)
        {
            Log.Info("Has no internet connection.. Exception");
        }

        loadXmlData();
    }

    /// <summary>A refresh that puts the remote file to use at once, even when it cannot be saved.</summary>
    public void loadchocodata() => Fetch(answer =>
    {
        if (Accept(answer) is { } document)
        {
            xmlDoc = document;
            xmlReady();
        }
        else
        {
            loadXmlData();
        }
    });

    public void DownloadedXML()
    {
        Log.Info("---------- DownloadedXML");
        FBMainMenu.Instance?.IsApiShareEnabled = false;
    }

    protected override void OnFrame()
    {
        if (isXmlDownloaded)
        {
            isXmlDownloaded = false;
            loadXmlData();
        }
    }

    static void Fetch(Action<WebAnswer> answered) =>
        Web.Get(DOWNLOAD_XML_URL, answered, DownloadSeconds, LevelDocument.MaxCharacters);

    /// <summary>Saves a download over the player's copy, but only when every level of it can be read.</summary>
    static LevelDocument? Accept(WebAnswer answer)
    {
        if (!answer.Succeeded)
        {
            Log.Warning("While downloading xml : " + answer.Error);
            return null;
        }

        LevelDocument? document = null;
        try
        {
            document = LevelDocument.ParseValid(answer.Text);
            CopyXmlDocument(answer.Text);
        }
        catch (Exception error) when (error is LevelFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("While downloading xml : " + error.Message);
        }

        return document;
    }

    static void CopyXmlDocument(string text)
    {
        Log.Info("file path :: " + PersistedPath);
        string temporary = PersistedPath + ".download";
        File.WriteAllText(temporary, text);
        File.Move(temporary, PersistedPath, overwrite: true);
    }

    void DownloadXML()
    {
        Log.Info(PersistedPath);
        Fetch(Completed);
        Log.Info("Download completed");
    }

    void Completed(WebAnswer answer)
    {
        Accept(answer);
        isXmlDownloaded = true;
        Log.Info("Download Completed in callback");
    }
}
