/*
 * Pays an opened gift box's coins after a press: a flag makes later presses do nothing, and 0.3
 * seconds later the coins are added and the box above records the claim.
 */
namespace Brevika.Game.Map;

/// <summary>The claim button of an open gift box.</summary>
public sealed class ClaimCoins : Component
{
    public const int Coins = 100;

    bool clickedAlready;

    public void Claim()
    {
        clickedAlready = true;
        AudioClipManager.Instance.Play(LevelSelectionSounds.MoneyClaim);
        CallAfter(0.3f, CoinsAdded);
    }

    public void CoinsAdded()
    {
        StoreManager.AddCoins(Coins, true, 0);
        Owner.FindAbove<CoinsForStars>()!.CoinsAdded();
    }

    protected override void OnPress()
    {
        if (!clickedAlready)
        {
            Claim();
        }
    }
}
