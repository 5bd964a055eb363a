namespace Brevika.Game.Shell;

/// <summary>A panel of choices; picking one clears the stage.</summary>
public sealed class SelectionController : Component
{
    public int Index { get; set; }
    public Button[] Buttons { get; init; } = [];
    public SceneObject[] Trains { get; init; } = [];

    public void HideAll() => Array.ForEach(Trains, static train => train.Active = false);

    public void GetButton(int Button)
    {
        HideAll();
        Log.Info($"Numebr {Button}");
    }
}
