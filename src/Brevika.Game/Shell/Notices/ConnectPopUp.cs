namespace Brevika.Game.Shell;

/// <summary>Invites the player to connect the game to the social network.</summary>
public sealed class ConnectPopUp : Popup
{
    const float OpenScale = 0.95f;

    static ConnectPopUp? _instance;

    public static event Action? ClosePopupEvent;

    public static ConnectPopUp? Instance => InstanceOf(ref _instance);

    public required SceneObject ConnectBtn
    {
        get => Buttons[0];
        init => Buttons = [value];
    }

    protected override PopupStyle Style => new()
    {
        Rest = (0, Stage.SceneName == SceneNames.Level ? 55 : 0),
        TintAlpha = 0.9f,
        ButtonsAfter = 0.5f,
        ButtonGap = 0,
        TurnsCloseButton = false,
        PulseAfter = 0.5f,
    };

    /// <summary>The close button appears with the connect button, so it cannot be pressed earlier.</summary>
    public Steps Showbtn(float t) => ShowButtons(t);

    protected override void SlideIn()
    {
        Owner.Scaled(OpenScale);
        base.SlideIn();
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
