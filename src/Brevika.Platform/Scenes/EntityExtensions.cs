namespace Brevika.Platform.Scenes;

public static class EntityExtensions
{
    /// <summary>The entity itself, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
