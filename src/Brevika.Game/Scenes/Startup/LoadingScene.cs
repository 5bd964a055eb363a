namespace Brevika.Game.Scenes;

/// <summary>The progress bar and tips before the map.</summary>
public static class LoadingScene
{
    const float TrackWidth = 270;
    const float TrackHeight = 34;
    const float Rim = 5.5f;

    public static void Build()
    {
        var screen = InterfaceRoot.Create("Loading");
        screen.AddSprite("Hills", "shell/hills", InterfaceRoot.Width);
        var highCloud = Scenery.Cloud(screen, 96, -120, 280, 40);
        var lowCloud = Scenery.Cloud(screen, 72, 130, 130, -36);
        Scenery.Title(screen, 310, y: 205);
        Cast.Add(screen, Who.Mascot, 130, -62, -196, move: Moves.Dance);

        // The behaviour scales the bar from its left end, and gives it a fixed scale in y that the picture allows for.
        var track = Kit.Strip(screen, "Track", "ui/kit/bar-track", TrackWidth, TrackHeight, y: -226).Owner;
        var bar = track.AddChild("Bar", Rim - TrackWidth / 2);
        var fill = Kit.Strip(bar, "Fill", "ui/kit/bar-pink", TrackWidth - 2 * Rim, TrackHeight - 2 * Rim);
        fill.Pivot = new(0, 0.5f);
        fill.Owner.LocalScale = new(1, 1 / Loading.EmptyBarScale.Y, 1);

        screen.Add(new Loading
        {
            Cloud1 = highCloud,
            Cloud2 = lowCloud,
            LoadingBar = bar,
            ProgressStatus = Kit.Heading(track, "Percent", "0%", 15),
            Loadingtxt = Kit.Heading(screen, "Tip", "", 19, y: -266),
        });
    }
}
