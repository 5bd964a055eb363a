namespace Brevika.Platform.Interface;

/// <summary>Something to press. Its area is its object's collider or, without one, its object's graphic.</summary>
public abstract class Control : Component
{
    /// <summary>When cleared it still blocks the pointer but does nothing.</summary>
    public bool Interactive { get; set; } = true;

    protected override void OnWake()
    {
        if (Owner.Find<Collider>() is null)
        {
            Owner.Get<Graphic>().BlocksPointer = true;
        }
    }
}
