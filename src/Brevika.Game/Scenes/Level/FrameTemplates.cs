namespace Brevika.Game.Scenes;

/// <summary>One cell's piece of the board's frame. Its layers overlap their neighbours', each at a depth of its own.</summary>
public static class FrameTemplates
{
    /// <summary>
    /// The pictures are a cell and a half wide once the piece has been scaled to 1.1 times its panel's 1.01 cells.
    /// </summary>
    const float Width = PanelTemplates.Width * 1.5f / (1.1f * 1.01f);

    public static readonly Template BorderPanal = new("BorderPanal", frame =>
    {
        string[] corners = ["BORDER_top_left", "BORDER_bottom_left", "BORDER_bottom_right", "BORDER_top_right"];
        string[] edges = ["Border_top", "Border_left", "Border_down", "Border_right"];
        for (int turn = 0; turn < 4; turn++)
        {
            Themed(frame.AddChild(corners[turn]), "corner").Angle = 90 * turn;
            Themed(frame.AddChild(edges[turn]), "edge").Angle = 90 * turn;
        }

        var box = Themed(frame.AddChild("Boxx"), "box");
        Themed(box.AddChild("Lip", z: -0.5f), "lip");
        frame.Add<BorderController>();
    });

    public static readonly Template BorderPanalShadow = new("BorderPanalShadow", shadow => Themed(shadow, "shadow"));

    static SceneObject Themed(SceneObject part, string layer)
    {
        Picture[] themes =
            [.. Enumerable.Range(0, PanelTemplates.Themes).Select(theme => (Picture)$"panels/board/{layer}-{theme}")];
        part.Show(themes[0], Width);
        part.Add(new BoarderPannel { pannels = themes });
        return part;
    }
}
