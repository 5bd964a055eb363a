/*
 * Opens the chest in two steps: ShowGoldBox picks the coin picture and swaps the closed chest for
 * the open one, then 0.3 seconds later showCongratulation grows and raises the coins. If the
 * level-complete page exists, it is asked to show itself three seconds after that.
 */
namespace Brevika.Game.Map;

/// <summary>The chest of the older level-complete page. It pictures a challenge's coins, but pays none.</summary>
public sealed class GoldCoinBox : Component
{
    const int LastSmallPrize = 5;

    SceneObject? coinimg;

    public static GoldCoinBox? obj { get => field.OrNull(); private set; }

    public required SceneObject GbClose { get; init; }

    public required SceneObject GbOPen { get; init; }

    public required SceneObject Coins50 { get; init; }

    public required SceneObject coins100 { get; init; }

    public required SceneObject TapImg { get; init; }

    public void ShowGoldBox()
    {
        // Counts the challenge from ChallengeBase: the fifth still shows Coins50, the sixth shows
        // coins100. Set here because the delayed showCongratulation reads it, and skips the coin
        // animation while it is null.
        coinimg = DorvLevelParserXML.currentLevel - LController.ChallengeBase > LastSmallPrize ? coins100 : Coins50;
        TapImg.Active = false;
        GbClose.Active = false;
        GbOPen.Active = true;
        CallAfter(0.3f, showCongratulation);
        GbOPen.MoveLocalFrom(Axes.Y(-0.33f), 1, Ease.Linear).PingPong();
    }

    public void showCongratulation()
    {
        coinimg?.Active = true;
        coinimg?.ScaleTo(1, 0.2f);
        coinimg?.MoveLocalTo(Axes.Y(4.3f), 0.5f);
        if (LcAnim.Obj is { } page)
        {
            page.CallAfter(3, page.ShowLevelCompletepage);
        }

        RPlayer.obj?.PlaySource5Clip(8, 1000);
    }

    protected override void OnWake() => obj = this;

    protected override void OnStart()
    {
        GbClose.RotateFrom(-20, 0.5f, Ease.Linear).PingPong();
        GbClose.MoveLocalFrom(Axes.Z(-1), 0.5f, Ease.Linear).PingPong();
    }
}
