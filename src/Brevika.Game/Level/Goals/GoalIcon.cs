namespace Brevika.Game.Level;

/// <summary>Makes the pictures that stand for goals, whatever the size of the templates they are taken from.</summary>
public static class GoalIcon
{
    const float FlatDepth = 0.001f;

    /// <summary>
    /// An object with the template's name, its looks and none of its behaviour. At <paramref name="scale"/> its larger side measures
    /// <paramref name="size"/> in the parent's units.
    /// </summary>
    public static SceneObject Create(Template template, SceneObject parent, float size, Vector3 scale)
    {
        var look = template.Sample.CopyLook();
        look.Name = "Look";
        look.Active = true;
        look.LocalPosition = Vector3.Zero;
        look.LocalScale = new(1, 1, FlatDepth);

        var bounds = BoundsOf(look);
        float fit = size / scale.X / LargerSide(bounds);
        look.Scaled(fit).LocalPosition = (-bounds.Centre * fit).WithZ(0);

        var icon = parent.AddChild(template.Name);
        icon.LocalScale = scale;
        look.SetParent(icon, keepWorldPose: false);
        return icon;
    }

    /// <summary>Scales a thing so that its larger side measures <paramref name="size"/> in the world.</summary>
    public static void Fit(SceneObject thing, float size) => thing.Scaled(1).Scaled(size / LargerSide(BoundsOf(thing)));

    static Box BoundsOf(SceneObject thing) =>
        thing.AllBelow<Sprite>().Where(sprite => sprite.Enabled).Select(sprite => sprite.Bounds)
            .DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    static float LargerSide(Box box) => MathF.Max(MathF.Max(box.Width, box.Height), 1e-7f);
}
