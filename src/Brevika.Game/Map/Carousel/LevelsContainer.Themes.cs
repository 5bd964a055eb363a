namespace Brevika.Game.Map;

public sealed partial class LevelsContainer
{
    /// <summary>The themes in map order.</summary>
    public List<SceneObject> LevelsHolders { get; } = [];

    /// <summary>Holds the themes that are in no slot.</summary>
    public required SceneObject TempThemeHolder { get; init; }

    /// <summary>Where a theme stands within its slot.</summary>
    public Vector3 LevelsHolderRootPosition { get; init; }

    /// <summary>Day and night by turns, until <see cref="FindMode"/> has chosen; so are <see cref="SkySprites"/>.</summary>
    public required Template[] ThemePrefabs { get; set; }

    public Picture[] SkySprites { get; set; } = [];

    public SceneObject[] Skys { get; init; } = [];

    /// <summary>Holds the sun and the moon, in that order.</summary>
    public SceneObject? SunMoonsPivot { get; init; }

    public Sound? NightModeAudio { get; init; }

    /// <summary>The theme that was in the centre when the slots were last filled.</summary>
    public int prevIndex { get; private set; } = 1;

    public int noOfLevelsInTheme { get; init; } = 10;

    /// <summary>Builds the themes and makes their buttons the map's.</summary>
    public void InstantiateLevels()
    {
        var map = LevelsController.Instance!;
        LevelsHolders.Clear();
        map.Levels = new LoadLevel[LevelsController.TotalLevels];
        int numbered = 0;
        while (numbered < LevelsController.TotalLevels)
        {
            int template = LevelsHolders.Count % ThemePrefabs.Length;
            var theme = ThemePrefabs[template].Create(TempThemeHolder);
            theme.LocalPosition = LevelsHolderRootPosition;
            theme.Name = $"Theme_{LevelsHolders.Count}";
            LevelsHolders.Add(theme);
            foreach (var button in theme.AllBelow<LoadLevel>())
            {
                button.CurrentLevelNo = ++numbered;
                button.Owner.Name = $"Level{numbered:00}";
                button.themeIndex = template;
                button.SetLockStatus();
                if (numbered <= map.Levels.Length)
                {
                    map.Levels[numbered - 1] = button;
                }
            }
        }

        CurrentIndex = prevIndex = (LevelsController.StandingLevel(1) - 1) / noOfLevelsInTheme;
        TempThemeHolder.Active = false;
        SetThemes();
        map.SetPlayerCurrentLevel(LevelsController.StandingLevel(), false);
    }

    /// <summary>Puts the current theme and its neighbours in the slots.</summary>
    public void SetThemes()
    {
        for (int slot = 0; slot < ThemeParents.Length; slot++)
        {
            if (LevelsHolders.ElementAtOrDefault(CurrentIndex - 1 + slot) is { } theme)
            {
                theme.SetParent(ThemeParents[slot]);
                theme.LocalPosition = LevelsHolderRootPosition;
                theme.Active = true;
            }
        }
    }

    /// <summary>After a change of theme, parks the one that has gone out of reach and refills the slots.</summary>
    public void ResetThemes()
    {
        if (CurrentIndex != prevIndex)
        {
            var leftBehind = LevelsHolders.ElementAtOrDefault(CurrentIndex + (CurrentIndex < prevIndex ? 2 : -2));
            leftBehind?.SetParent(TempThemeHolder);
            leftBehind?.Active = false;
            SetThemes();
        }

        foreach (var (slot, rest) in ThemeParents.Zip(themeParentsPositions))
        {
            slot.LocalPosition = rest;
        }

        prevIndex = CurrentIndex;
    }

    /// <summary>Chooses the day or the night set by the local clock.</summary>
    public void FindMode()
    {
        int night = Clock.Now.Hour is > 18 or < 6 ? 1 : 0;
        if (night == 1)
        {
            AudioClipManager.Instance.Sounds[0] = NightModeAudio;
        }

        SkySprites = [.. SkySprites.Where((_, i) => i % 2 == night)];
        ThemePrefabs = [.. ThemePrefabs.Where((_, i) => i % 2 == night)];
        foreach (var (sky, picture) in Skys.Zip(SkySprites))
        {
            sky.Get<Sprite>().Picture = picture;
        }

        if (SunMoonsPivot?.AllBelow<Sprite>() is [_, _, ..] lights)
        {
            lights[1 - night].Picture = lights[night].Picture;
        }
    }
}
