namespace Brevika.Game.Pieces;

/// <summary>The flavour bomb, which rocks over the chosen piece just before it goes off and otherwise waits off screen.</summary>
public sealed class ChacoGridAnim : Component
{
    static ChacoGridAnim? _instance;

    public static ChacoGridAnim? Instance => Stage.Instance(ref _instance);

    public SceneObject? Grid { get; init; }
    public Vector3 InPosition { get; init; }
    public Vector3 OutPosition { get; private set; }

    public void PlayAnim(float x, float y, float z)
    {
        Owner.Position = new(x, y, z);
        StartSteps(Swing);
    }

    public void ShowInBoard() { }

    public void ShowOutBoard() { }

    protected override void OnStart() => OutPosition = Owner.Position;

    Steps Swing()
    {
        if (Grid is not null)
        {
            Grid.LocalRotation = Vector3.Zero;
            Grid.RotateTo(35, 0.3f, Ease.OutBounce);
        }

        yield return Delay.Seconds(0.5f);
        Owner.Position = OutPosition;
    }
}
