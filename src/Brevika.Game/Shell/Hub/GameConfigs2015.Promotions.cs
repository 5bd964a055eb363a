using System.Text.RegularExpressions;

namespace Brevika.Game.Shell;

public sealed partial class GameConfigs2015
{
    /// <summary>Holds the package id of a game that was fetched and has not been claimed for.</summary>
    public const string PendingClaimKey = "CClaiming";

    const int PictureAttempts = 3;
    const float SecondsBetweenAttempts = 5;

    public delegate void ClaimedSuccess();

    public static event ClaimedSuccess? ClaimedSuccessEvent;

    /// <summary>The package id of the game whose download earns lives.</summary>
    public static string currenGame { get; set; } = "";

    public static string[]? allgamesData { get; set; }
    public static string[]? allMoregamesImgData { get; set; }
    public static string[]? allMoregamesLinkData { get; set; }
    public static string[]? allFreegamesImgData { get; set; }

    /// <summary>The free games' package ids.</summary>
    public static string[]? allFreegamesLinkData { get; set; }

    /// <summary>The link of the free game on offer.</summary>
    public static string? DownLoadFreegameData { get; set; }

    public static string? DownLoadFreegameImg { get; set; }

    /// <summary>By picture address.</summary>
    public static Dictionary<string, Picture> MoreGameImages { get; } = [];

    /// <summary>By package id.</summary>
    public static Dictionary<string, Picture> FreeGameImages { get; } = [];

    public static Picture? newGamePic { get; private set; }
    public static string MoreGamesPngLocation { get; set; } = "";
    public static string? FreeGamesPngLocation { get; set; }

    [GeneratedRegex(@"\A[A-Za-z0-9._]+\z")]
    private static partial Regex PackageId { get; }

    /// <summary>The store link of a package; empty, so that it opens nothing, when the id is not a plain one.</summary>
    public static string getLinkToUrl(string id) => PackageId.IsMatch(id) ? $"market://details?id={id}" : "";

    public static string getPngUrl(string str) => str.Split('.') is [_, _, var name, ..] ? $"{MoreGamesPngLocation}{name}.jpg" : "";

    /// <summary>Sends the player to the promoted game and notes that lives may be claimed for it.</summary>
    public static void downLoadNewGame()
    {
        if (PackageId.IsMatch(currenGame))
        {
            Host.Store.SetString(PendingClaimKey, currenGame);
            Host.Store.SetString("newgames", $"{Host.Store.GetString("newgames")}_{currenGame}");
            OpenPendingClaim();
        }
    }

    /// <summary>Settles the pending claim, and says whether there was one.</summary>
    public static bool cliamNow()
    {
        currenGame = Host.Store.GetString(PendingClaimKey);
        if (currenGame == "")
        {
            mee?.CallAfter(1, mee.trythis);
            return false;
        }

        Host.Store.SetString("Cdone", currenGame);
        Host.Store.SetString(PendingClaimKey, "");
        ClaimedSuccessEvent?.Invoke();
        currenGame = "";
        return true;
    }

    public static Steps loadFreeImage(int index) => allFreegamesLinkData?.ElementAtOrDefault(index) is { } package
        ? PictureDownload.Run(allFreegamesImgData?.ElementAtOrDefault(index), picture => FreeGameImages.TryAdd(package, picture),
            PictureAttempts, SecondsBetweenAttempts)
        : PictureDownload.Run(null, static _ => { });

    public static Steps loadMgImage(int index)
    {
        string? address = allMoregamesImgData?.ElementAtOrDefault(index);
        return PictureDownload.Run(address, picture => MoreGameImages.TryAdd(address!, picture), PictureAttempts,
            SecondsBetweenAttempts);
    }

    public static Steps loadImage(string? url) => PictureDownload.Run(url, static picture => newGamePic = picture);

    public void trythis() => OpenPendingClaim();

    static void OpenPendingClaim()
    {
        if (getLinkToUrl(Host.Store.GetString(PendingClaimKey)) is not "" and var link)
        {
            Links.Open($"{link}&referrer=quinsor_2lives");
        }
    }

    /// <summary>The first free game is the one on offer. Without settings everything stays empty and nothing is promoted.</summary>
    static void ReadPromotions()
    {
        var more = Host.Settings.GetList("promotions.moreGames");
        allMoregamesImgData = [.. more.Select(game => game.GetString("picture"))];
        allMoregamesLinkData = [.. more.Select(game => game.GetString("link"))];

        var free = Host.Settings.GetList("promotions.freeGames");
        allFreegamesImgData = [.. free.Select(game => game.GetString("picture"))];
        allFreegamesLinkData = [.. free.Select(game => game.GetString("package"))];
        DownLoadFreegameImg = allFreegamesImgData.FirstOrDefault();
        DownLoadFreegameData = allFreegamesLinkData.Select(getLinkToUrl).FirstOrDefault();

        string promoted = Host.Settings.GetString("promotions.newGame.package");
        currenGame = promoted == Host.Store.GetString("Cdone") ? "" : promoted;
    }

    void LoadPromotionPictures()
    {
        for (int i = 0; i < allMoregamesImgData?.Length; i++)
        {
            StartSteps(loadMgImage(i));
        }

        for (int i = 0; i < allFreegamesImgData?.Length; i++)
        {
            StartSteps(loadFreeImage(i));
        }

        StartSteps(loadImage(Host.Settings.GetString("promotions.newGame.picture")));
    }
}
