namespace Brevika.Platform.Scenes;

/// <summary>A recipe for an object of which the game makes copies.</summary>
/// <param name="name">The name of each copy.</param>
/// <param name="build">Dresses a new, empty object.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that stands in no scene and never wakes, for reading the template's tag, picture or size.</summary>
    public SceneObject Sample => field ??= Dress(new SceneObject(name, null, inScene: false), null);

    /// <summary>Makes a copy, with the template's pose as its local pose unless a world position is given. It wakes at once.</summary>
    public SceneObject Create(SceneObject? parent = null, Vector3? position = null) => Dress(new SceneObject(name, parent), position);

    public override string ToString() => name;

    internal SceneObject Dress(SceneObject copy, Vector3? position)
    {
        copy.Source = this;
        Stage.Build(() =>
        {
            build(copy);
            if (position is { } place)
            {
                copy.Position = place;
            }
        });
        return copy;
    }
}
