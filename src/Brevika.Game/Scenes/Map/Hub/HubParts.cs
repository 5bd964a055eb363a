namespace Brevika.Game.Scenes;

/// <summary>What the hub's builders share. Its pages move in world units, and are dressed in interface units.</summary>
static class HubParts
{
    public const float CameraHalfHeight = 5;

    /// <summary>The size of an interface unit before the hub's camera.</summary>
    public const float InterfaceUnit = CameraHalfHeight / (InterfaceRoot.Height / 2);

    /// <summary>A child under which the kit's pieces have their usual size.</summary>
    public static SceneObject Face(this SceneObject page, float z = 0) => page.AddChild("Face", z: z).Scaled(InterfaceUnit);

    /// <summary>Hands a button to the dispatcher, which knows it by its name.</summary>
    public static SceneObject Dispatched(this SceneObject button)
    {
        button.Find<ChefButtonClickEffect>()?.Detach();
        button.GetOrAdd<Collider>();
        button.Add<onMouseDownFun>();
        return button;
    }

    /// <summary>Gives a page a panel, a title, and a close button that the back key also works. Gives the panel.</summary>
    public static SceneObject Framed(
        this SceneObject page, string title, Vector2 size, Flavour icing, string closeName, Action<TargetBoard> close)
    {
        var panel = Kit.Panel(page, "Panel", size.X, size.Y);
        Kit.Header(panel, title, icing);
        Kit.CloseButton(panel, size.X / 2 - 10, size.Y / 2 - 4, closeName).Dispatched();
        page.Add(new BackKeyPage { Close = () => close(TargetBoard.obj!) });
        return panel;
    }
}
