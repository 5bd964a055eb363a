namespace Brevika.Game.Economy;

/// <summary>The refill button of the get-more-lives board: a full set of lives for coins, or the way to the store page.</summary>
public sealed class RefillLives : Component
{
    const float PressSeconds = 0.3f;
    const float StoreAfter = 1.5f;

    public void AfterClick()
    {
        if (Host.Store.GetInt(CountTimer.LivesKey) >= CountTimer.MAX_NO_OF_LIVES)
        {
            return;
        }

        if (StoreManager.GETLIVES())
        {
            CountTimer.Instance.AddLives(CountTimer.MAX_NO_OF_LIVES);
            InterfaceSounds.Reward();
            return;
        }

        GetMoreLifeAnim.obj?.HideLifePage();
        Stage.Find<Closeit>()?.BoardAnim();
        CallAfter(StoreAfter, ShowBuyCoins);
    }

    public void ShowBuyCoins()
    {
        TargetBoard.obj?.ShowStorepage();
        StorePageAnim.obj?.ShowButtonAnim();
    }

    protected override void OnPress()
    {
        if (!IsCallPending(AfterClick) && !IsCallPending(ShowBuyCoins))
        {
            Owner.PunchScale(0.5f, 0.5f);
            CallAfter(PressSeconds, AfterClick);
        }
    }
}
