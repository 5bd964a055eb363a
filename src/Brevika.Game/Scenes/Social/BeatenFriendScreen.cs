/*
 * Builds the popup that sets the player, larger and on the left, against the friend on the right.
 * The portraits, names and scores are made here and handed to the LcFBShare attached to the frame,
 * which Add returns. The four texts start empty, so nothing can be read there until something sets
 * them.
 */
namespace Brevika.Game.Scenes;

/// <summary>The popup that shows the player above a friend whom they have overtaken.</summary>
public static class BeatenFriendScreen
{
    public static LcFBShare Add(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "FBShareBeatedpopup", "You beat a friend!", 320, 360, Flavour.Blue);
        Kit.Rays(frame.Panel, 170, -66, 30);
        var mine = SocialKit.Portrait(frame.Panel, 104, -66, 30);
        var theirs = SocialKit.Portrait(frame.Panel, 80, 76, 18);
        Kit.Icon(frame.Panel, "trophy", 48, -18, -8);
        // LcFBShare gets this object and not the emitter on it.
        var confetti = frame.Panel.AddChild("Confetti", y: 120);
        confetti.Add(new Particles
        {
            Pictures = ["ui/kit/sparkle"],
            Colours = [0xffe45c, 0xff9cbd, 0x5fdaec],
            Size = new(280, 20),
            Rate = 10,
            Life = 1.6f,
            Lift = -120,
            Width = (10, 20),
            Spin = (-90, 90),
        });
        // ShareButton returns its FBLoginButton component, while Buttons holds scene objects,
        // hence the Owner at the end of that line.
        return frame.Attach(new LcFBShare
        {
            MyProfilepic = mine,
            FrndProfilepic = theirs,
            myName = Kit.Text(frame.Panel, "MyName", "", 17, -66, -42, 120, 1),
            beatedName = Kit.Text(frame.Panel, "FriendName", "", 17, 76, -42, 110, 1),
            MyscoreTxt = Kit.Heading(frame.Panel, "MyScore", "", 24, -66, -70, 120, Flavour.Green),
            FrndScoreText = Kit.Heading(frame.Panel, "FriendScore", "", 20, 76, -70, 110),
            Particles = confetti,
            Buttons = [SocialKit.ShareButton(frame.Panel, y: frame.Bottom + 28, width: 160, height: 50, isBeatShare: true).Owner],
        });
    }
}
