/*
 * Parses the text files under sounds into a table of sounds keyed by file and recipe name, such as
 * "effects/Drop". The constructor loads the instruments first, because Read looks them up for each
 * track line of the other files.
 */
namespace Brevika.Platform.Audio;

/// <summary>Reads the recipe files.</summary>
sealed class RecipeBook
{
    const string InstrumentFile = "instruments";

    /// <summary>
    /// Built on first use and then shared; if reading fails, later uses throw the same exception
    /// again.
    /// </summary>
    static readonly Lazy<RecipeBook> Loaded = new(() => new RecipeBook());

    readonly Dictionary<string, Knobs> instruments = [];

    RecipeBook()
    {
        foreach (string[] words in Lines(InstrumentFile))
        {
            instruments[words[0]] = new Knobs(words[1..]);
        }

        foreach (string file in Assets.List("sounds", ".txt").Where(file => file != InstrumentFile))
        {
            foreach (var (name, recipe) in Read(file))
            {
                Sounds[$"{file}/{name}"] = new Sound($"{file}/{name}", recipe);
            }
        }
    }

    public static RecipeBook Shipped => Loaded.Value;

    public Dictionary<string, Sound> Sounds { get; } = [];

    /// <summary>The words of each line, without comments and bar lines. A line that starts with a bar goes on from the last.</summary>
    static IEnumerable<string[]> Lines(string file) => Assets.ReadText($"sounds/{file}.txt")!.ReplaceLineEndings("\n")
        .Replace("\n  |", " ")
        .Split('\n')
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words.Length > 0);

    Dictionary<string, Recipe> Read(string file)
    {
        var recipes = new Dictionary<string, Recipe>();
        Recipe? recipe = null;
        foreach (string[] words in Lines(file))
        {
            if (words[0] is ['[', .. var name, ']'])
            {
                // The model must stand earlier in the same file, or the lookup throws.
                var model = new Knobs(words[1..]).Text("like") is { } like ? recipes[like] : null;
                // The model's tracks are copied into a new list, so tracks added below leave the
                // model unchanged.
                recipes[name] = recipe = new Recipe(new Knobs(words[1..], model?.Knobs), [.. model?.Tracks ?? []]);
            }
            else if (recipe is not null && instruments.TryGetValue(words[0], out var instrument) && Array.IndexOf(words, ":") is > 0 and int colon)
            {
                // Words before the colon override the instrument's settings; those after it are
                // the notes.
                recipe.Tracks.Add(new Track(new Knobs(words[1..colon], instrument), words[(colon + 1)..]));
            }
            else
            {
                // Reached by a track line before any header, with an unknown instrument or without
                // a colon.
                throw new InvalidDataException($"sounds/{file}.txt: cannot read \"{string.Join(' ', words)}\".");
            }
        }

        return recipes;
    }
}
