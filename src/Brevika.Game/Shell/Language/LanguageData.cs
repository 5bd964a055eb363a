namespace Brevika.Game.Shell;

/// <summary>One entry of the settings' list of languages.</summary>
public sealed class LanguageData : Component
{
    /// <summary>The language's name in the table of texts.</summary>
    public required string Language { get; init; }

    public required Sprite Flag { get; init; }

    /// <summary>Shows what the language calls itself.</summary>
    public required Label SouteLangText { get; init; }
}
