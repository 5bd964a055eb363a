namespace Brevika.Game.Map;

/// <summary>The gift box at the end of a theme, which opens when every star of the theme has been won.</summary>
public sealed class CoinsForStars : Component
{
    const int LevelsInBox = 30;
    const int StarsToOpen = LevelsInBox * 3;

    /// <summary>The numbers of the claimed boxes, each followed by '#'.</summary>
    const string ClaimedKey = "CoinsAddedGift";

    /// <summary>The box's number along the map, from 1; below that it has not been placed.</summary>
    public int Index { get; set; } = -1;

    public required SceneObject GiftBox { get; init; }

    public required Picture GiftOpenedSprite { get; init; }

    public required SceneObject ClaimButton { get; init; }

    /// <summary>The labels: "ImgLock", "text", "StarImg" and "Stars".</summary>
    public required SceneObject GiftOtherElements { get; init; }

    public required Label StarsText { get; init; }

    public void SetupGiftBox()
    {
        if (Index <= 0)
        {
            return;
        }

        string stars = SavedProgress.Stars;
        // The stars string may be longer than the level file, and its extra levels cannot be played.
        int won = Enumerable.Range(LevelsInBox * (Index - 1) + 1, LevelsInBox)
            .Where(static level => level <= LevelsController.TotalLevels)
            .Sum(level => SavedProgress.StarsIn(stars, level));
        StarsText.Text = $"{won}/{StarsToOpen}";
        ClaimButton.Active = won >= StarsToOpen;
        if (won < StarsToOpen)
        {
            return;
        }

        GiftBox.Get<Sprite>().Picture = GiftOpenedSprite;
        GiftOtherElements.Active = false;
        if (Host.Store.GetString(ClaimedKey, "").Split('#').Contains($"{Index}"))
        {
            ShowClaimed();
        }
    }

    /// <summary>Records that its coins have been paid.</summary>
    public void CoinsAdded()
    {
        Host.Store.SetString(ClaimedKey, $"{Host.Store.GetString(ClaimedKey, "")}{Index}#");
        ShowClaimed();
    }

    void ShowClaimed()
    {
        ClaimButton.Active = false;
        GiftOtherElements.Active = true;
        GiftOtherElements.Child("ImgLock").Active = false;
        GiftOtherElements.Child("text").Active = false;
        GiftOtherElements.Child("StarImg").At(0.3f, 0.58f);
        GiftOtherElements.Child("Stars").LocalY = 0.55f;
    }
}
