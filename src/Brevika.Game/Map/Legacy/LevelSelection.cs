namespace Brevika.Game.Map;

/// <summary>An older, upright list of level sections, scrolled by the arrow keys or by dragging.</summary>
public sealed class LevelSelection : Component
{
    const float KeyStep = 10;

    public Note noteforbelow { get; init; } = new();

    public SceneObject[] bgtheme { get; init; } = [];

    /// <summary>One section, whose children are its level buttons.</summary>
    public required Template obj { get; init; }

    public required int totallevels { get; init; }

    /// <summary>The level buttons in a section.</summary>
    public required int totalobjectsinprefab { get; init; }

    /// <summary>The distance from one section up to the next.</summary>
    public required float reqdisttootherprefab { get; init; }

    /// <summary>The list's highest position.</summary>
    public Vector3 pos { get; init; }

    /// <summary>How far the list may go down for each section.</summary>
    public required int finalval { get; init; }

    /// <summary>Units for each pixel of a drag.</summary>
    public float speed { get; init; } = 0.1f;

    public int noofobjectstobecreated { get; private set; }

    public SceneObject[] clone { get; private set; } = [];

    protected override void OnStart()
    {
        float sections = (float)totallevels / totalobjectsinprefab;
        Log.Info($"{sections}");
        noofobjectstobecreated = (int)MathF.Ceiling(sections);
        clone = [.. Enumerable.Range(0, noofobjectstobecreated).Select(AddSection)];
    }

    protected override void OnFrame()
    {
        if (Owner.Y >= pos.Y)
        {
            Owner.Position = pos;
        }

        Owner.Y = MathF.Max(Owner.Y, -noofobjectstobecreated * finalval);
        Owner.Y += ((Keyboard.IsHeld(Key.Up) ? 1 : 0) - (Keyboard.IsHeld(Key.Down) ? 1 : 0)) * KeyStep;
        if (Pointer.IsDown)
        {
            Owner.Y += Pointer.Movement.Y * speed;
        }
    }

    SceneObject AddSection(int index)
    {
        var section = obj.Create(Owner, Owner.Position + new Vector3(0, index * reqdisttootherprefab, 0));
        section.Name = $"{index}";
        int level = index * totalobjectsinprefab;
        foreach (var button in section.Children)
        {
            button.Name = $"{++level}";
        }

        return section;
    }
}
