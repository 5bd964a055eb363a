namespace Brevika.Platform.Audio;

/// <summary>A clip by name, such as "effects/Drop": the recipe [Drop] of assets/sounds/effects.txt.</summary>
public sealed class Sound
{
    readonly Recipe recipe;

    internal Sound(string name, Recipe recipe) => (Name, this.recipe, Seconds) = (name, recipe, recipe.Seconds);

    public static IEnumerable<Sound> All => RecipeBook.Shipped.Sounds.Values;

    public string Name { get; }
    public float Seconds { get; }

    public static implicit operator Sound(string name) =>
        RecipeBook.Shipped.Sounds.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound \"{name}\".");

    /// <summary>Synthesises it: left and right samples in turn, at <see cref="Synthesiser.SampleRate"/>.</summary>
    public short[] Render() => Synthesiser.Render(recipe);

    public override string ToString() => Name;
}
