using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brevika.Platform.Scenes;

/// <summary>
/// A scene object or a component. Once destroyed it equals null. The operators <c>?.</c>, <c>??</c> and <c>is null</c>
/// cannot see that, so put <see cref="EntityExtensions.OrNull"/> before them.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==([AllowNull] Entity left, [AllowNull] Entity right) => ReferenceEquals(left.OrNull(), right.OrNull());

    public static bool operator !=([AllowNull] Entity left, [AllowNull] Entity right) => !(left == right);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
