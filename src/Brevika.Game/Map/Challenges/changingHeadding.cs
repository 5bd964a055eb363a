namespace Brevika.Game.Map;

/// <summary>Shows one of two headings: asking friends for lives, or inviting them.</summary>
public sealed class changingHeadding : Component
{
    public static bool askFrndsHeadding { get; set; }

    public required SceneObject askFrnds { get; init; }

    public required SceneObject inviteFrnds { get; init; }

    protected override void OnEnabled() => ShowHeading();

    protected override void OnFrame()
    {
        if (askFrnds.Active != askFrndsHeadding)
        {
            ShowHeading();
        }
    }

    void ShowHeading() => (askFrnds.Active, inviteFrnds.Active) = (askFrndsHeadding, !askFrndsHeadding);
}
