namespace Brevika.Game.Social;

/// <summary>The button that asks the ticked friends for a life.</summary>
public sealed class AskLives : Component
{
    public static event Action? AskLifeEvent;

    public void Click() => AskLifeEvent?.Invoke();

    protected override void OnTap() => Click();
}
