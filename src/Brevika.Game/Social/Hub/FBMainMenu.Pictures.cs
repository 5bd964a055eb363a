/*
 * Loads pictures along two paths into one cache, keyed by user id. For friends, startThread picks
 * the next one and starts a download into a single file; OnFrame watches for its end, and
 * saveTexture reads the file, caches the picture and schedules the next startThread. The chain
 * relies on one download at a time, because the file, UserId and thread are shared. For the player
 * and the senders of requests, LoadPictureAPI first asks for a link and then hands the picture to
 * a callback.
 */
namespace Brevika.Game.Social;

public sealed partial class FBMainMenu
{
    const int PictureSide = 128;
    const float SecondsBetweenDownloads = 0.1f;

    static readonly Dictionary<string, Picture> friendImages = [];

    static int indexPlayingFriends;
    static bool playerProfilePicsDone;
    static string UserId = "";
    static string? ImageUrl;

    /// <summary>The running download. Its completion is the hand-over to the main thread; its result, whether the file is whole.</summary>
    static Task<bool>? thread;

    bool ownPictureRetried;

    /// <summary>Shown for a user whose picture has not arrived.</summary>
    public required Picture DummyTex { get; init; }

    /// <summary>
    /// True for a failed download as well, so that one bad picture does not stop the chain.
    /// </summary>
    static bool canGoForNextImage => thread is { IsCompleted: true };

    public Picture GetProfilePic(string userId) => friendImages.GetValueOrDefault(userId, DummyTex);

    /// <summary>Asks the network for a picture's link, then fetches it.</summary>
    public void LoadPictureAPI(string url, Action<Picture?> callback) => Network.Get(url, result =>
    {
        if (result.Error is not null)
        {
            Util.LogError(result.Error);
        }
        else if (Util.DeserializePictureURLString(result.Text) is { } link)
        {
            StartSteps(LoadPictureEnumerator(link, callback));
        }
    });

    /// <summary>Starts on the next friend's picture: the playing friends first, then the invitable ones.</summary>
    public void startThread()
    {
        // With 3 playing friends the index runs 0, 1, 2; at 3 it goes back to 0 on the invitable
        // list. Past the end of that list ElementAtOrDefault gives null, so no download starts and
        // the chain ends.
        if (!playerProfilePicsDone && indexPlayingFriends >= PlayingFriends.Count)
        {
            (playerProfilePicsDone, indexPlayingFriends) = (true, 0);
        }

        if ((playerProfilePicsDone ? InvitableFriends : PlayingFriends).ElementAtOrDefault(indexPlayingFriends) is { } friend)
        {
            (UserId, ImageUrl) = (friend.ID, friend.ImageURL);
            thread = DownloadProfilePic(Network.FetchPicture(ImageUrl ?? ""), StoreManager.PROFILEPIC_PERSISTENT_PATH);
        }
    }

    protected override void OnFrame()
    {
        if (canGoForNextImage)
        {
            saveTexture();
        }
    }

    static string PicturePathOf(string userId) => Util.GetPictureURL(userId, PictureSide, PictureSide);

    static void Remember(string userId, Picture? picture)
    {
        if (picture is not null)
        {
            // TryAdd keeps the first picture of a user; a later one is ignored.
            friendImages.TryAdd(userId, picture);
        }
    }

    static async Task<bool> DownloadProfilePic(Task<WebAnswer> fetching, string file)
    {
        // The code after this await may run off the main thread, so it touches only the file and
        // leaves the cache to saveTexture.
        var answer = await fetching.ConfigureAwait(false);
        try
        {
            File.WriteAllBytes(file, answer.Bytes);
            return answer.Succeeded;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    static Steps LoadPictureEnumerator(string url, Action<Picture?> callback)
    {
        var fetching = Network.FetchPicture(url);
        yield return Delay.Until(() => fetching.IsCompleted);
        callback(Network.ReadPicture(fetching.Result.Bytes));
    }

    void MyPictureCallback(Picture? texture)
    {
        if (Network.Token is not { } token)
        {
            return;
        }

        if (texture is not null)
        {
            Remember(token.UserId, GameStateManager.UserTexture = texture);

            // The map's marker was seated before the picture came.
            if (LevelsController.Instance is { } map)
            {
                LevelsController.ShowOwnPicture(map.ProfilePic);
            }
        }
        else if (!ownPictureRetried && Util.IsPlainId(token.UserId))
        {
            // The first request asks for "me"; if its bytes give no picture, one more goes out by
            // user id. The flag stops a loop.
            ownPictureRetried = true;
            LoadPictureAPI(PicturePathOf(token.UserId), MyPictureCallback);
        }
    }

    /// <summary>Takes the downloaded file into the cache. A friend whose download failed keeps the default picture.</summary>
    void saveTexture()
    {
        // Success is tested before Result, which would throw for a faulted task.
        bool isWhole = thread is { IsCompletedSuccessfully: true, Result: true };
        // Cleared at once, or OnFrame would handle the same download again on the next frame.
        thread = null;
        indexPlayingFriends++;
        CallAfter(SecondsBetweenDownloads, startThread);
        if (isWhole && File.Exists(StoreManager.PROFILEPIC_PERSISTENT_PATH))
        {
            Remember(UserId, Network.ReadPicture(File.ReadAllBytes(StoreManager.PROFILEPIC_PERSISTENT_PATH)));
            RefreshTiles();
        }
    }

    void ForgetPictures()
    {
        // A waiting startThread would otherwise resume the chain after the reset.
        CancelCall(startThread);
        friendImages.Clear();
        (thread, indexPlayingFriends, playerProfilePicsDone, ownPictureRetried) = (null, 0, false, false);
    }
}
