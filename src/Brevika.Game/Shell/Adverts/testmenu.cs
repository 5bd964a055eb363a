namespace Brevika.Game.Shell;

/// <summary>The buttons of a scene for trying adverts by hand.</summary>
public sealed class @testmenu : Component
{
    public void Showmainad() => AdManager.Instance.ShowInterstitial();

    public void showrewardad() => AdManager.Instance.ShowRewarded();

    protected override void OnStart() => AdManager.Instance.ShowBanner();
}
