namespace Brevika.Game.Shell;

/// <summary>The sounds of the main menu. A member's value is its place in the scene's table; BG is the music.</summary>
public enum MenuSounds
{
    BG,
    Button,
    Loading,
    LoadingIn,
    LoadingOut,
    MenuOpening,
    CharacterJump,
}
