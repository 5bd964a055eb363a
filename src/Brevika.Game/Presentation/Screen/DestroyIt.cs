namespace Brevika.Game.Presentation;

/// <summary>Removes its object some seconds after it starts.</summary>
public sealed class DestroyIt : Component
{
    public bool Is_Destroy { get; init; }
    public float Delay { get; init; }

    protected override void OnStart()
    {
        if (Is_Destroy)
        {
            Owner.DestroyAfter(Delay);
        }
    }
}
