namespace Brevika.Game.Map;

/// <summary>Sizes its object's camera to show the same width on a screen of any shape.</summary>
public sealed class changeCamSize : Component
{
    const float HalfWidth = 3.3075f;

    protected override void OnStart()
    {
        Log.Info($"----aspect ratio::{VirtualScreen.Aspect}");
        Owner.Get<Camera>().HalfHeight = HalfWidth / VirtualScreen.Aspect;
    }
}
