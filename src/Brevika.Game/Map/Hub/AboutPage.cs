/*
 * Holds the map's input off and the overlay up while the about page is open, and reverses both on
 * closing. OnWake publishes the instance through obj, and OnStart then hides the page until
 * ShowAboutPage is called.
 */
namespace Brevika.Game.Map;

/// <summary>The about page, shown over the hub's overlay.</summary>
public sealed class AboutPage : Component
{
    public static AboutPage? obj { get => field.OrNull(); private set; }

    public SceneObject? CloseBtn { get; init; }

    public void ShowAboutPage()
    {
        LController.isEnabled = false;
        TargetBoard.obj?.ShowBlackImage();
        Owner.Active = true;
        RPlayer.obj?.PlayClip(0, 1000);
    }

    public void HideAboutPage()
    {
        LController.isEnabled = true;
        Owner.Active = false;
        TargetBoard.obj?.HideBlackImage();
    }

    public void AfterAnim() => HideAboutPage();

    protected override void OnWake() => obj = this;

    protected override void OnStart() => Owner.Active = false;
}
