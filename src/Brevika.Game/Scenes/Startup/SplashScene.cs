/*
 * Builds the persistent objects first, then the camera and the splash screen. The street picture
 * blocks the pointer and carries the XMLMenu, which also receives the prompt.
 */
namespace Brevika.Game.Scenes;

/// <summary>The first scene: the title picture, and everything that outlives a scene.</summary>
public static class SplashScene
{
    public static void Build()
    {
        PersistentObjects.Build();
        Scenery.MainCamera(5).Owner.Add<UIResolutionSet>();

        var screen = InterfaceRoot.Create("Splash");
        var picture = screen.AddSprite("Street", "shell/street", InterfaceRoot.Width);
        picture.BlocksPointer = true;
        Kit.Rays(screen, 440, y: 200).Tint = Colour.White.WithAlpha(0.7f);
        Scenery.Cloud(screen, 70, -120, 128, 30);
        Scenery.Title(screen, 330, y: 205);
        Cast.Add(screen, Who.Mascot, 165, 92, -246, move: Moves.Wave.Then(Moves.Idle));

        // Ribbon returns an inner part, so Owner.Parent is the whole ribbon; that is what pulses
        // and what XMLMenu gets as loadingimage.
        var prompt = Kit.Ribbon(screen, "Prompt", "Tap to start", 250, y: -282, height: 50).Owner.Parent!;
        prompt.Add(new JellyScaleLoop { AutomaticStart = true, time = 0.7f, scaleVal = 0.04f });
        picture.Owner.Add(new XMLMenu { splashimage = picture.Owner, loadingimage = prompt });
    }
}
