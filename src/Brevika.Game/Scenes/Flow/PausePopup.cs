/*
 * Builds the pause panel and, beside it, the holder of the button that opens it. The buttons are
 * children of the root rather than of the panel, and PausePanel receives them apart from the
 * panel's sprite. Once it exists, their clicks are bound to its methods.
 */
namespace Brevika.Game.Scenes;

/// <summary>The pause panel and the button that opens it.</summary>
static class PausePopup
{
    const float Y = 20;

    /// <returns>The holder of the pause button, which stays pressable in front of the panel's tint.</returns>
    public static SceneObject Build(SceneObject parent)
    {
        var root = parent.AddChild("PausePanel", y: Y);
        Kit.Tint(root, 0.65f);
        var panel = Kit.Panel(root, "Panel", 280, 400);
        Kit.Header(panel, "Paused", Flavour.Blue);
        panel.AddSprite("Picture", "level/popups/tea-break", 128, y: 84);
        Kit.Text(panel, "Level", $"{CurrentLevel.Kind} {CurrentLevel.ShownNumber}", y: 24).Heavy = true;

        var resume = Kit.Button(root, "Resume", "Resume", y: -82, width: 190, icon: "play");
        var sound = Kit.RoundButton(root, "Toggle_Sound", "sound", -38, -20, Flavour.Blue, 54);
        var music = Kit.RoundButton(root, "Toggle_Music", "music", 38, -20, Flavour.Blue, 54);
        var quit = Kit.Button(root, "Quit", "Quit", y: -142, flavour: Flavour.Red, width: 150, height: 46, icon: "home");
        // The corner follows from the panel's size: 280 / 2 - 10 = 130 and 400 / 2 - 4 = 196.
        // Resize the panel and this must follow.
        var close = Kit.CloseButton(root, 130, 196);
        var pause = root.Add(new PausePanel
        {
            BG = panel.Get<Sprite>(),
            Buttons = [resume, sound, music, quit, close],
            Toggles = [sound, music],
            _Sound = sound.Child("Icon").Get<Sprite>(),
            _Music = music.Child("Icon").Get<Sprite>(),
            SoundSprites = ["ui/icons/sound", "ui/icons/sound-off"],
            MusicSprites = ["ui/icons/music", "ui/icons/music-off"],
        });
        resume.OnClick(pause.Close);
        close.OnClick(pause.Close);
        sound.OnClick(pause.SoundOnOff);
        music.OnClick(pause.MusicOnOff);
        // Quit alone passes true to Close, and then calls Deactive as well.
        quit.OnClick(() =>
        {
            pause.Close(true);
            pause.Deactive();
        });

        var holder = parent.AddChild("PauseButtonPanel");
        // No click handler is bound here: the button gets a collider and onMouseDownFun with no
        // settings, so its name is all that identifies it.
        var button = holder.AddSprite("Ingame_Exit", Kit.Flavoured("round", Flavour.Blue), 44, -153, -290).Owner;
        Kit.Icon(button, "pause", 25, y: 2);
        button.Add<Collider>();
        button.Add<onMouseDownFun>();
        return holder;
    }
}
