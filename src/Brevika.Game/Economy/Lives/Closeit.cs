namespace Brevika.Game.Economy;

/// <summary>The close button of the get-more-lives board, which is its parent.</summary>
public sealed class Closeit : Component
{
    const float ShrinkSeconds = 0.6f;

    SceneObject Board => Owner.Parent!;

    /// <summary>Shrinks the board away, and gives the map back when it has gone.</summary>
    public void BoardAnim() => Board.ScaleTo(0, ShrinkSeconds, Ease.InBack).After(0.2f).Then(AfterAnim);

    public void AfterAnim()
    {
        TargetBoard.obj?.HideBlackImage(pageLeaving: Board.ScaleTo(new Vector3(0, 0, 1), ShrinkSeconds, Ease.InBack));
        LController.isEnabled = true;
    }

    protected override void OnPress()
    {
        RPlayer.obj?.PlaySource5Clip(0, 1000);
        Owner.PunchScale((0.5f, -0.9f), 0.5f);
        GetMoreLifeAnim.obj?.HideLifePage();
        AfterAnim();
    }
}
