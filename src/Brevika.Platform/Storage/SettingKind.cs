namespace Brevika.Platform.Storage;

/// <summary>What a setting holds, as its reader asks for it.</summary>
public enum SettingKind
{
    /// <summary>Read with <see cref="Settings.GetString"/>.</summary>
    Text,

    /// <summary>Read with <see cref="Settings.GetBool"/>.</summary>
    TrueOrFalse,

    /// <summary>Read with <see cref="Settings.GetNumber"/>.</summary>
    Number,

    /// <summary>Read with <see cref="Settings.GetList"/>, each entry by the name "".</summary>
    Texts,

    /// <summary>Read with <see cref="Settings.GetList"/>, each entry by the keys of its own.</summary>
    Objects,
}
