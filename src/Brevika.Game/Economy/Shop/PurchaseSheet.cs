namespace Brevika.Game.Economy;

/// <summary>The local purchase service's confirmation. Closing it in any other way than by its button cancels the purchase.</summary>
public sealed class PurchaseSheet : ShopPopup
{
    Action<bool>? answer;
    bool wasMapHeld;

    public required Sprite Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Contents { get; init; }
    public required Label Price { get; init; }

    protected override PopupStyle Style => new()
    {
        InSeconds = 0.3f,
        TintAfter = 0.1f,
        TintAlpha = 0.6f,
        ButtonsAfter = 0.3f,
        ButtonGap = 0,
    };

    /// <summary>Asks about one product. A second question while it is open is answered with no.</summary>
    public void Ask(Product product, Picture picture, string contents, Action<bool> answered)
    {
        if (IsShown)
        {
            answered(false);
            return;
        }

        answer = answered;
        wasMapHeld = LevelsController.Instance?.IsPopupOpened == true;
        Picture.Picture = picture;
        Title.Text = product.Title;
        Contents.Text = contents;
        Price.Text = product.Price;
        Open();
    }

    public void Confirm()
    {
        if (IsInFront)
        {
            Answer(true);
            Close();
            InterfaceSounds.Reward();
        }
    }

    protected override void OnClosed()
    {
        Answer(false);
        LevelsController.Instance?.IsPopupOpened = wasMapHeld;
    }

    void Answer(bool confirmed)
    {
        answer?.Invoke(confirmed);
        answer = null;
    }
}
