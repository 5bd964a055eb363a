namespace Brevika.Game.Social;

/// <summary>The requests popup's one action button, which sends or accepts according to the open tab.</summary>
public sealed class LivesHandler : Component
{
    static LivesHandler? _instance;

    /// <summary>Its looks for sending and for accepting.</summary>
    public Picture[] SendAcceptSprites { get; init; } = [];

    public Label? ButtonText { get; init; }

    public static void SetTexture()
    {
        if (_instance.OrNull() is not { } button)
        {
            return;
        }

        if (button.SendAcceptSprites.Length >= 2)
        {
            button.Owner.Get<Sprite>().Picture = button.SendAcceptSprites[FBMainMenu.ActiveRequestsList];
        }

        button.ButtonText?.Text = FBMainMenu.ActiveRequestsList == 0 ? "Send" : "Accept";
    }

    public void Click() => FBMainMenu.Instance?.SendOrAcceptLives();

    protected override void OnStart() => _instance = this;

    protected override void OnTap() => Click();
}
