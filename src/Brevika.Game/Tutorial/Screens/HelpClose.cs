namespace Brevika.Game.Tutorial;

/// <summary>The help popup's close button.</summary>
public sealed class HelpClose : Component
{
    protected override void OnTap() => HelpManager.Instance?.CloseHelpPopup();
}
