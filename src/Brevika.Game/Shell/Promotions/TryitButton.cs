/*
 * Shows one of the other games as a tile. On waking it reads its index from the object's name,
 * then takes the picture from the shared cache, starts a download, or switches the tile off when
 * there is no address. A tap opens the link at the same index. While enabled it also listens for a
 * successful claim, on which it folds away the hub's free-lives page.
 */
namespace Brevika.Game.Shell;

/// <summary>A tile that shows one of the other games and opens its link. The object's name is the game's number.</summary>
public sealed class TryitButton : Component
{
    const int ShortestLink = 3;

    public int no { get; private set; }

    string? Address => GameConfigs2015.mee == null ? null : GameConfigs2015.allMoregamesImgData?.ElementAtOrDefault(no);

    public Steps LoadImage() => PictureDownload.Run(Address, picture => Owner.Find<Sprite>()?.Picture = picture);

    public void AfterClick()
    {
        // An index outside the list gives null, and null or a link under three characters fails
        // the pattern, so nothing opens.
        if (GameConfigs2015.allMoregamesLinkData?.ElementAtOrDefault(no) is { Length: >= ShortestLink } link)
        {
            Links.Open(link);
        }
    }

    public void hideFreeLivesBG()
    {
        if (TargetBoard.obj is { } hub)
        {
            hub.HideFreeLivesPage();
            hub.FreeLiveDownLoad.ScaleTo(0, 0.3f, Ease.InBack).After(0.2f);
            hub.FreeLiveClaim.ScaleTo(0, 0.3f, Ease.InBack).After(0.2f);
        }
    }

    protected override void OnWake()
    {
        // Must come first, because Address looks up by this number. A name that is not a whole
        // number throws here.
        no = int.Parse(Owner.Name);
        if (string.IsNullOrEmpty(Address))
        {
            Owner.Active = false;
        }
        else if (GameConfigs2015.MoreGameImages.TryGetValue(Address, out var picture))
        {
            Owner.Get<Sprite>().Picture = picture;
        }
        else
        {
            StartSteps(LoadImage);
        }
    }

    protected override void OnEnabled() => GameConfigs2015.ClaimedSuccessEvent += hideFreeLivesBG;

    protected override void OnDisabled() => GameConfigs2015.ClaimedSuccessEvent -= hideFreeLivesBG;

    protected override void OnTap()
    {
        if (MoreGamesList.CanMoreGamesClick && !WinningConditions.Maxlevelplayed)
        {
            Owner.PunchScale(0.5f, 0.5f);
            CallAfter(0.2f, AfterClick);
        }
    }
}
