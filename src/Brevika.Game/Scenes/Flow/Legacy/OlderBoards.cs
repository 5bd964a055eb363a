namespace Brevika.Game.Scenes;

/// <summary>
/// The pair of boards that both older result pages are made of. A page moves them in units of its own; they are dressed in
/// interface units.
/// </summary>
sealed class OlderBoards
{
    const float Width = 304;
    const float Height = 310;
    const float UpperY = 96;
    const float LowerY = -128;

    /// <param name="unit">Interface units for one of the page's.</param>
    /// <param name="lowerRest">The y, in the page's units, at which the page lets the lower board come to rest.</param>
    public OlderBoards(SceneObject page, float unit, float lowerRest, string title, Flavour icing, string closeName)
    {
        Board2 = page.AddChild("Board2");
        Board1 = page.AddChild("Board1", y: UpperY / unit);
        Lower = Kit.Panel(Board2.AddChild("Face").Scaled(1 / unit), "Panel", 280, 200, y: LowerY - lowerRest * unit);
        Upper = Kit.Panel(Board1.AddChild("Face").Scaled(1 / unit), "Panel", Width, Height);
        Title = Kit.Header(Upper, title, icing);
        Kit.CloseButton(Upper, Width / 2 - 10, Height / 2 - 4, closeName).Dispatched();
    }

    public SceneObject Board1 { get; }

    public SceneObject Board2 { get; }

    /// <summary>The panel of <see cref="Board1"/>.</summary>
    public SceneObject Upper { get; }

    /// <summary>The panel of <see cref="Board2"/>.</summary>
    public SceneObject Lower { get; }

    public Label Title { get; }

    /// <summary>Adds a holder that pops up to <paramref name="restScale"/>, where its contents have their usual size.</summary>
    public static SceneObject Popping(SceneObject panel, string name, float x, float y, float restScale, Action<SceneObject> dress)
    {
        var holder = panel.AddChild(name, x, y);
        dress(holder.AddChild("Face").Scaled(1 / restScale));
        return holder;
    }

    /// <summary>Adds the social button to the lower board. It has the child "FreeCoins".</summary>
    public SceneObject AddLogIn(float restScale) =>
        Popping(Lower, "LogIn", 0, -50, restScale, face => SocialKit.ConnectButton(face, height: 42));
}
