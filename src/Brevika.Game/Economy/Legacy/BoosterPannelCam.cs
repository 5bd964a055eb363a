namespace Brevika.Game.Economy;

/// <summary>Moves the older booster slots to the layer that the help screens draw.</summary>
public sealed class BoosterPannelCam : Component
{
    const int HelpLayer = 10;

    public static BoosterPannelCam? obj { get => field.OrNull(); private set; }

    /// <summary>The objects that were moved.</summary>
    public List<SceneObject> tt { get; private set; } = [];

    public void AfterHelp()
    {
        tt = Owner.Branch();
        tt.ForEach(static node => node.Layer = HelpLayer);
    }

    protected override void OnStart() => obj = this;
}
