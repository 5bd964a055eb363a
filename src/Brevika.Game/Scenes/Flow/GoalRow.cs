namespace Brevika.Game.Scenes;

/// <summary>The slots of a goal panel, and its second row for combinations. Inside, slots stand 3 units apart.</summary>
sealed class GoalRow
{
    /// <summary>Interface units for one of the row's.</summary>
    const float Scale = 11.2f;

    /// <summary>
    /// The height of the icons in the tray. The goal controller lifts the second row to it when the first is empty.
    /// </summary>
    const float IconY = -1.8f;

    /// <summary>The goal controller puts an icon this far under its slot's origin.</summary>
    const float IconDrop = 8.5f;

    const float CountDrop = 1.85f;

    /// <summary>In the order in which they fill, so that any number of them can be centred.</summary>
    static readonly float[] SlotX = [-3, 0, 3, 6, -6, 9, -9, 12, -12, 15, -15, 18, -18, 21];

    static readonly Vector2[] WidePlaces =
        [new(0, 0), new(5.5f, 0), new(-5.5f, 0), new(0, -5), new(5.5f, -5), new(-5.5f, -5), new(11, 0), new(11, -5)];

    public GoalRow(SceneObject parent, string name, float x, float y, float iconScale = 1)
    {
        var root = parent.AddChild(name, x, y + 8 - IconY * Scale).Scaled(Scale);
        Row = root.AddChild("Row", y: IconY);
        Slots = [.. SlotX.Select((slotX, index) => Slot(index, slotX, iconScale))];
        Holders = [.. Slots.Select(slot => slot.Children[1])];
        SecondRow = root.AddChild("SecondRow", y: IconY - 5.3f);
        WideSlots = [.. WidePlaces.Select(WideSlot)];
        WideHolders = [.. WideSlots.Select(slot => slot.Children[1])];
    }

    public SceneObject Row { get; }

    public SceneObject[] Slots { get; }

    public SceneObject[] Holders { get; }

    public SceneObject SecondRow { get; }

    public SceneObject[] WideSlots { get; }

    public SceneObject[] WideHolders { get; }

    /// <summary>
    /// A few goals fill the tray's height, with their counts in a corner; more than five shrink to fit its width.
    /// </summary>
    public void Fit(int used)
    {
        const int Few = 3, RoomFor = 5;
        if (used > RoomFor)
        {
            Row.Scaled((float)RoomFor / used).LocalX = used % 2 == 0 ? -1.5f * Row.LocalScale.X : 0;
        }
        else if (used <= Few)
        {
            const float Enlarged = 1.42f;
            Row.Scaled(Enlarged).At(Row.LocalX * Enlarged, IconY - 0.55f);
            foreach (var (index, slot) in Slots.Take(used).Index())
            {
                slot.LocalX += (index - (used - 1) / 2f) * 0.5f;
                Holders[index].At(0.95f, -IconDrop - 0.95f).Scaled(0.82f);
            }
        }
    }

    /// <summary>Holds a count, and shows the tick in its place when the goal is done.</summary>
    static void AddHolder(SceneObject slot, float y, float scale = 1)
    {
        var holder = slot.AddChild("TextHolder", y: y, z: -1).Scaled(scale);
        holder.Add(new Sprite { Size = new(1.8f), Enabled = false });
    }

    SceneObject Slot(int index, float x, float scale)
    {
        var slot = Row.AddChild($"Slot{index}", x, IconDrop * scale).Scaled(scale);
        slot.AddSprite("Doily", "level/hud/doily", 3.1f / scale, y: -IconDrop);
        AddHolder(slot, -IconDrop - CountDrop / scale, 1 / scale);
        return slot;
    }

    SceneObject WideSlot(Vector2 place, int index)
    {
        var slot = SecondRow.AddChild($"WideSlot{index}", place.X, place.Y);
        TopBar.Tray(slot, "Plate", 5.5f * Scale, 4.9f * Scale, 0, -0.7f).Scaled(1 / Scale);
        AddHolder(slot, -CountDrop + 0.15f);
        return slot;
    }
}
