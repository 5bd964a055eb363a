namespace Brevika.Game.Presentation;

/// <summary>Sizes its object's text by the screen's shorter side.</summary>
public sealed class FontResizer : Component
{
    /// <summary>In thousandths of that side.</summary>
    public int fontSize { get; init; } = 34;

    public void SetTextSize() =>
        Owner.Find<Label>()?.FontSize = Math.Min(VirtualScreen.Width, VirtualScreen.Height) * fontSize / 1000;

    protected override void OnStart() => SetTextSize();
}
