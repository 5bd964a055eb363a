namespace Brevika.Game.Level;

/// <summary>The buttons of an <see cref="FXToggle"/>, named after the state in which they show.</summary>
public enum soundButtonType
{
    FX_ON,
    FX_OFF,
    MUSIC_ON,
    MUSIC_OFF,
}
