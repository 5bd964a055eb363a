namespace Brevika.Game.Scenes;

/// <summary>What stands over both maps: the counters along the top, and the buttons down the sides.</summary>
public sealed class MapHud
{
    public const float TopRowY = 296;

    const float EdgeX = 148;
    const float FirstSideY = 234;
    const float SideSpacing = 68;
    const float CornerY = -284;
    const float ButtonSize = 54;

    readonly int[] stacked = [0, 0];

    MapHud()
    {
    }

    public SceneObject Root { get; } = InterfaceRoot.Create("Hud", MapLayers.HudOrder);

    /// <summary>The buttons that slide off to the left while a popup is open.</summary>
    public List<SceneObject> LeftButtons { get; } = [];

    public List<SceneObject> RightButtons { get; } = [];

    /// <summary>Blocks the map and this interface, but not the popups. It starts inactive.</summary>
    public SceneObject RestrictPanel => field ??= Root.AddChild("RestrictPanel");

    public static MapHud Create() => new();

    /// <summary>Adds a picture with a caption under the last one on that side; each side has room for three.</summary>
    public SceneObject AddSideButton(Side side, string name, Picture picture, string caption, Action? clicked = null)
    {
        var button = AddAtEdge(side, name, FirstSideY - SideSpacing * stacked[(int)side]++);
        button.Show("ui/kit/round-cocoa", ButtonSize);
        Kit.Icon(button, picture.Name, ButtonSize - 8, y: 2);
        var ribbon = Kit.Strip(button, "Caption", "ui/kit/button-cocoa", 60, 20, y: -26).Owner;
        Kit.Heading(ribbon, "Text", caption, 11, y: 1, width: 56);
        button.Pressable().Get<Button>().Clicked = clicked;
        return button;
    }

    /// <summary>Adds a round button in a bottom corner, or in a row above it.</summary>
    public SceneObject AddCornerButton(Side side, string name, string icon, Flavour flavour, Action clicked, int row = 0)
    {
        var button = Kit.RoundButton(Root, name, icon, flavour: flavour).OnClick(clicked);
        return Enlist(side, button, CornerY + row * 56);
    }

    /// <summary>Adds an empty object at an edge, which slides away with the side buttons.</summary>
    public SceneObject AddAtEdge(Side side, string name, float y) => Enlist(side, Root.AddChild(name), y);

    /// <summary>Lays the blocker over everything that has been added.</summary>
    public void Finish()
    {
        RestrictPanel.Add(new Collider { Size = Popup.CoverSize });
        RestrictPanel.SiblingIndex = int.MaxValue;
        RestrictPanel.Active = false;
    }

    SceneObject Enlist(Side side, SceneObject button, float y)
    {
        (side == Side.Left ? LeftButtons : RightButtons).Add(button);
        return button.At(side == Side.Left ? -EdgeX : EdgeX, y);
    }
}
