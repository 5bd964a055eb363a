namespace Brevika.Game.Social;

/// <summary>The tick of a request's row. With a toggle beside it, it follows that; without one, it flips when tapped.</summary>
public sealed class SelectRequest : Component
{
    public required Request ParentDetails { get; init; }
    public required SceneObject Tick { get; init; }

    Toggle? CurrentToggle => Owner.Find<Toggle>();

    public void CheckThis() => Choose(CurrentToggle!.IsOn);

    protected override void OnTap()
    {
        if (CurrentToggle is null)
        {
            Choose(Tick.Active = ParentDetails.IsSelected = !ParentDetails.IsSelected);
        }
    }

    void Choose(bool selected) => (selected ? (Action)ParentDetails.List : ParentDetails.Unlist)();
}
