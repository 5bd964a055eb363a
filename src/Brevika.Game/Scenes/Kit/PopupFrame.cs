namespace Brevika.Game.Scenes;

/// <summary>A popup under construction.</summary>
/// <param name="Root">Carries the tint and the behaviour, and is what slides.</param>
/// <param name="Panel">The parent of the contents, with its origin in the middle of the crust.</param>
public sealed record PopupFrame(SceneObject Root, SceneObject Panel, Label Title, SceneObject CloseButton, Vector2 Size)
{
    /// <summary>The highest y that is clear of the icing.</summary>
    public float Top => Size.Y / 2 - 78;

    /// <summary>The lowest y that is clear of the crust.</summary>
    public float Bottom => -Size.Y / 2 + 26;

    /// <summary>The width between the crusts, less a margin.</summary>
    public float InnerWidth => Size.X - 50;

    /// <summary>Adds the behaviour and binds the close button to it. Do this last, so that the contents wake first.</summary>
    public T Attach<T>(T popup) where T : Popup
    {
        popup.CloseButton ??= CloseButton;
        CloseButton.OnClick(popup.Close);
        return Root.Add(popup);
    }
}
