namespace Brevika.Platform.Graphics;

/// <summary>Short forms for dressing objects in scene builders.</summary>
public static class GraphicBuilders
{
    /// <summary>Puts a picture on the object itself. Without a height it keeps the picture's shape.</summary>
    public static Sprite Show(this SceneObject target, Picture picture, float width, float? height = null) =>
        target.Add(new Sprite { Picture = picture, Size = new(width, height ?? width * picture.Size.Y / picture.Size.X) });

    /// <summary>Makes a child that shows a picture.</summary>
    public static Sprite AddSprite(
        this SceneObject parent, string name, Picture picture, float width, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild(name, x, y, z).Show(picture, width);

    /// <summary>Makes a child that a sliced or stretched picture fills.</summary>
    public static Sprite AddPanel(
        this SceneObject parent, string name, Picture picture, float width, float height, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild(name, x, y, z).Add(new Sprite { Picture = picture, Size = new(width, height), Stretch = true });

    /// <summary>Makes a child with a white, heavy text.</summary>
    public static Label AddLabel(
        this SceneObject parent, string name, string text, float fontSize, float x = 0, float y = 0, float z = 0, Colour? outline = null) =>
        parent.AddChild(name, x, y, z).Add(new Label { Text = text, FontSize = fontSize, Outline = outline });
}
