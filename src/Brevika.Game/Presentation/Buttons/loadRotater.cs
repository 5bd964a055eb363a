/*
 * Turns its owner a fixed step on each frame and, if there is a label, changes its dots every half
 * second.
 */
namespace Brevika.Game.Presentation;

/// <summary>A turning wheel beside a text whose dots come and go.</summary>
public sealed class loadRotater : Component
{
    const string FirstText = "Loading.";
    const int LongestText = 10;
    const float DegreesPerFrame = -3;

    public SceneObject? bg { get; init; }
    public Label? loadingTxt { get; init; }

    /// <summary>
    /// The first text has 8 characters, so it grows to 9 and 10 and then starts over: one to three
    /// dots.
    /// </summary>
    public void loadingprogress() => loadingTxt?.Text = loadingTxt.Text.Length < LongestText ? loadingTxt.Text + "." : FirstText;

    protected override void OnWake()
    {
        if (loadingTxt != null)
        {
            loadingTxt.Text = FirstText;
            CallEvery(1, 0.5f, loadingprogress);
        }

        bg?.FadeFrom(0, 2).After(1);
    }

    protected override void OnFrame() => Owner.Angle += DegreesPerFrame;
}
