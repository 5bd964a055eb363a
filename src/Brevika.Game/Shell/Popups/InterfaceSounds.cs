namespace Brevika.Game.Shell;

/// <summary>The sounds of popups and buttons, each from the set of the scene that is showing.</summary>
public static class InterfaceSounds
{
    public static void Open() => Play(InGameSounds.Popup, LevelSelectionSounds.Popup);

    public static void Close() => Play(InGameSounds.Popupclose, LevelSelectionSounds.Popupclose);

    public static void Click() => Play(InGameSounds.Button, LevelSelectionSounds.Button);

    /// <summary>Coins, lives or boosters have arrived.</summary>
    public static void Reward() => Play(InGameSounds.SurpriseCoins, LevelSelectionSounds.MoneyClaim);

    static void Play(InGameSounds inLevel, LevelSelectionSounds onMap)
    {
        if (AudioClipManager.Instance is not { } table)
        {
            return;
        }

        switch (Stage.SceneName)
        {
            case SceneNames.Level:
                table.Play(inLevel);
                break;
            case SceneNames.Menu:
                table.Play(MenuSounds.Button);
                break;
            default:
                table.Play(onMap);
                break;
        }
    }
}
