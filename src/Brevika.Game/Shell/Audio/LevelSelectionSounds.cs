namespace Brevika.Game.Shell;

/// <summary>The sounds of the map. A member's value is its place in the scene's table; BG is the music.</summary>
public enum LevelSelectionSounds
{
    BG,
    Button,
    Loading,
    Popup,
    Popupclose,
    LoadingIn,
    LoadingOut,
    LevelButton,
    MoneyClaim,
    MoneyLoopSound,
    NewLevelUnlock,
}
