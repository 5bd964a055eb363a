/*
 * Runs the settings panel's four switches and its choice of language. Each switch handler flips a
 * property of SETTINGUTILS, saves it, then redraws all four pictures from those properties, so the
 * pictures hold no state of their own. On waking, the panel calls SetToggles to load the stored
 * switches and ShowSavedLanguage to show the flag and name of the stored language.
 */
namespace Brevika.Game.Shell;

public sealed partial class SettingPanel
{
    /// <summary>
    /// The values serve as indexes: HINTS is 3, so its object and its two pictures stand fourth in
    /// their arrays. Reordering them means reordering those arrays and the list in ShowToggles.
    /// </summary>
    public enum ToggleType
    {
        SOUND,
        MUSIC,
        NOTIFICATIONS,
        HINTS,
    }

    /// <summary>By <see cref="ToggleType"/>, like the two lists of pictures.</summary>
    public required SceneObject[] Toggles { get; init; }

    public required Picture[] ToggleSprites_ON { get; init; }
    public required Picture[] ToggleSprites_OFF { get; init; }

    /// <summary>The list of languages.</summary>
    public required SceneObject MultiLanguagesObj { get; init; }

    public required Sprite TargetFlag { get; init; }
    public required Label TargetLanguageText { get; init; }

    public void SetToggles()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        SETTINGUTILS.GetSaved_Notificationtatus();
        SETTINGUTILS.GetSaved_HintStatus();
        ShowToggles();
    }

    public void SetTogglePosition(bool status, SceneObject toggle, int toggleIndex) =>
        toggle.Get<Sprite>().Picture = (status ? ToggleSprites_ON : ToggleSprites_OFF)[toggleIndex];

    public void SoundOnOff()
    {
        // Flipped before saving, because the save operation writes whatever the property holds.
        SETTINGUTILS.sound = !SETTINGUTILS.sound;
        SETTINGUTILS.saveSoundKey();
        ShowToggles();
    }

    public void MusicOnOff()
    {
        SETTINGUTILS.music = !SETTINGUTILS.music;
        SETTINGUTILS.saveMusicKey();
        ShowToggles();
    }

    public void NotificationOnOff()
    {
        SETTINGUTILS.Notification = !SETTINGUTILS.Notification;
        SETTINGUTILS.saveNotifytKey();
        ShowToggles();
    }

    public void HintsOnOff()
    {
        SETTINGUTILS.Hint = !SETTINGUTILS.Hint;
        SETTINGUTILS.saveHintKey();
        ShowToggles();
        Log.Info($"Hint on :: {SETTINGUTILS.Hint}");
    }

    public void ShowAllLanguages() => MultiLanguagesObj.Active = true;

    /// <summary>
    /// HidePanel calls this as well, so the list does not stay open once the panel has slid away.
    /// </summary>
    public void CloseAllLanguages() => MultiLanguagesObj.Active = false;

    public void SetLanguage(LanguageData languageData)
    {
        LanguageSetup.langObj?.setLanguage(languageData.Language);
        ShowLanguage(languageData);
        CloseAllLanguages();
    }

    void ShowToggles()
    {
        // In the order of ToggleType. Toggles and both picture arrays need at least four entries,
        // or the indexing throws.
        bool[] switches = [SETTINGUTILS.sound, SETTINGUTILS.music, SETTINGUTILS.Notification, SETTINGUTILS.Hint];
        for (int i = 0; i < switches.Length; i++)
        {
            SetTogglePosition(switches[i], Toggles[i], i);
        }
    }

    void ShowSavedLanguage()
    {
        string saved = Host.Store.GetString(LanguageSetup.LanguageKey).Trim();
        // The list is inactive while closed, so its entries are found only if inactive objects are
        // searched too.
        var entries = MultiLanguagesObj.AllBelow<LanguageData>(includeInactive: true);
        // Spaces at the ends and case are ignored, so " french" finds "French". Without a match
        // the flag and text stay as they are.
        if (entries.Find(entry => entry.Language.Trim().Equals(saved, StringComparison.OrdinalIgnoreCase)) is { } chosen)
        {
            ShowLanguage(chosen);
        }
    }

    void ShowLanguage(LanguageData entry)
    {
        TargetFlag.Picture = entry.Flag.Picture;
        TargetLanguageText.Text = entry.SouteLangText.Text;
    }
}
