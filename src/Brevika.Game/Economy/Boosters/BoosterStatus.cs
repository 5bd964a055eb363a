namespace Brevika.Game.Economy;

/// <summary>One of the three booster buttons of the level-start popup: it arms a booster in stock and offers one that is not.</summary>
public sealed class BoosterStatus : Component
{
    Button button = null!;

    public required int BoosterIndex { get; init; }

    /// <summary>Everything that shows only while the booster is usable.</summary>
    public required SceneObject Unlock { get; init; }

    public required Label BoostersHaveText { get; init; }
    public required SceneObject Tick { get; init; }

    /// <summary>The badge under the count.</summary>
    public required Sprite Plus { get; init; }

    int Stock => StoreManager.StartBoosterStock(BoosterIndex);

    public void CheckStatus()
    {
        bool isUsable = Host.Store.GetInt(StoreManager.levelsUnlockedStr) >= StoreManager.SelectBoostersUnlockLevels[BoosterIndex];
        setStatus(isUsable);
        if (isUsable)
        {
            SetBoosterText();
            DeselectBooster();
        }
        else
        {
            Owner.Get<Sprite>().Picture = TargetPopup.Instance!.LockSprite;
        }
    }

    public void setStatus(bool status)
    {
        button.Interactive = status;
        Unlock.Active = status;
    }

    public void SetBoosterText()
    {
        BoostersHaveText.Text = Stock > 0 ? $"{Stock}" : " ";
        Plus.Picture = TargetPopup.Instance!.PlusSprites[Stock > 0 ? 0 : 1];
    }

    public void SelectBooster() => SetArmed(true);

    public void DeselectBooster() => SetArmed(false);

    public void BoosterClick()
    {
        // The buttons can still be hit while the popup slides away; an offer opened then would bring it back unclosable.
        if (TargetPopup.Instance is not { } levelStart || BackButton.CurrentPopup != levelStart.Owner)
        {
            return;
        }

        if (Stock > 0)
        {
            SetArmed(StoreManager.StartBoosterSelection[BoosterIndex] == 0);
        }
        else if (BoosterPopup.Instance is { } offer)
        {
            BoosterPopup.BoosterPopupCloseEvent += levelStart.MoveIntoCamera;
            levelStart.Close(false);
            offer.Open(BoosterIndex);
        }
    }

    protected override void OnWake() => button = Owner.Get<Button>();

    protected override void OnStart() => CheckStatus();

    void SetArmed(bool armed)
    {
        StoreManager.StartBoosterSelection[BoosterIndex] = armed ? 1 : 0;
        Tick.Active = armed;
    }
}
