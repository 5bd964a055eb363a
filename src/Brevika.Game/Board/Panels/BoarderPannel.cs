namespace Brevika.Game.Boards;

/// <summary>Gives a part of the board's frame the picture of the level's theme.</summary>
public sealed class BoarderPannel : Component
{
    /// <summary>One picture for each theme.</summary>
    public required Picture[] pannels { get; init; }

    protected override void OnStart()
    {
        if (WinningConditions.PanelIndex < pannels.Length)
        {
            Owner.Get<Sprite>().Picture = pannels[WinningConditions.PanelIndex];
        }
    }
}
