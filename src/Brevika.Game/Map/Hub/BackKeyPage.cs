namespace Brevika.Game.Map;

/// <summary>Lets the back key close a hub page, by keeping it on the popup stack for as long as it can be seen.</summary>
public sealed class BackKeyPage : Component
{
    bool isRegistered;

    public required Action Close { get; init; }

    /// <summary>The hub hides a page by shrinking it, parking it off screen or switching it off.</summary>
    bool IsShown => Owner.LocalScale.X > 0 && MathF.Abs(Owner.X) < SettingPageAnim.ParkedX / 2;

    protected override void OnFrame() => SetRegistered(IsShown);

    protected override void OnDisabled() => SetRegistered(false);

    void SetRegistered(bool registered)
    {
        if (registered && !isRegistered)
        {
            BackButton.Register(Owner, CloseIfCurrent);
        }
        else if (!registered && isRegistered)
        {
            BackButton.Unregister(Owner, CloseIfCurrent);
        }

        isRegistered = registered;
    }

    void CloseIfCurrent()
    {
        if (BackButton.CurrentPopup == Owner)
        {
            Close();
        }
    }
}
