namespace Brevika.Driver;

public sealed partial class TestGame
{
    /// <summary>The texts that a player can see now (<see cref="Sight"/>).</summary>
    public List<string> Texts => [.. Sight.Labels().Select(label => label.Text)];

    /// <summary>The pixel at the middle of an object's collider or graphic.</summary>
    public static Vector2 PixelOf(SceneObject target)
    {
        var centre = target.Find<Collider>()?.Bounds.Centre ?? target.Find<Graphic>()?.Bounds.Centre ?? target.Position.XY();
        return (View.Of(target) ?? throw new InvalidOperationException($"No view shows \"{target}\".")).ToScreen(new(centre, 0));
    }

    /// <summary>Whether a player can see the object where it stands (<see cref="Sight"/>).</summary>
    public static bool IsOnScreen(SceneObject target) => Sight.Shows(target);

    /// <summary>Whether a press on the middle of the object would reach it, and it is not a control that is switched off.</summary>
    public static bool IsTappable(SceneObject target) =>
        IsOnScreen(target) && Pointer.HitAt(PixelOf(target)) == target && target.Find<Control>()?.Interactive != false;

    /// <summary>The active objects of that name. "Store/Close" means a "Close" anywhere under a "Store".</summary>
    public static IEnumerable<SceneObject> Named(string path) => path.Split('/').Aggregate(
        Stage.Roots.Where(root => root.Active).ToList(),
        (within, name) => [.. within.SelectMany(node => node.Branch()).Where(node => node.Name == name).Distinct()]);

    public bool CanTap(string path) => Named(path).Any(IsTappable);

    /// <summary>Waits, as a player would, until an object of that name can be reached, and taps it.</summary>
    public TestGame Tap(string path, float patience = 10)
    {
        try
        {
            Until(() => CanTap(path), patience);
        }
        catch (TimeoutException)
        {
            var reasons = Named(path).Select(node => $"{node} " + (IsOnScreen(node) ? $"hits {Pointer.HitAt(PixelOf(node))}" : "is out of sight"));
            throw new TimeoutException($"\"{path}\" cannot be tapped: {string.Join("; ", reasons.DefaultIfEmpty("it is not active"))}.");
        }

        return Tap(Named(path).First(IsTappable));
    }

    /// <summary>Taps where the object stands, at once, whatever lies over it.</summary>
    public TestGame Tap(SceneObject target) => TapAt(PixelOf(target));

    public TestGame TapAt(Vector2 pixel) => Press(pixel).Release(pixel);

    public TestGame Press(Vector2 pixel)
    {
        Engine.Input.PointerDown(pixel);
        return Frames(1);
    }

    public TestGame MovePointer(Vector2 pixel)
    {
        Engine.Input.PointerMoved(pixel);
        return Frames(1);
    }

    public TestGame Release(Vector2 pixel)
    {
        Engine.Input.PointerUp(pixel);
        return Frames(1);
    }

    /// <summary>Presses, moves in a straight line over some frames, and lets go.</summary>
    public TestGame Swipe(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        }

        return Release(to);
    }

    public TestGame PressKey(Key key)
    {
        Engine.Input.KeyDown(key);
        Engine.Input.KeyUp(key);
        return Frames(2);
    }

    public TestGame Back() => PressKey(Key.Escape);

    public TestGame Type(string text)
    {
        foreach (char letter in text)
        {
            Engine.Input.Typed(letter);
        }

        return Frames(1);
    }
}
