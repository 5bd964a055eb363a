/*
 * Builds the avatar button, the player's own profile popup and a smaller card with a name and four
 * figures. AddAvatar has to run first if the popup is to know the avatar, because its result is
 * the optional argument of AddPopups. AddProfile makes the labels and panels, hands them to a
 * PlayerProfile and then wires the buttons to it. The avatar opens the profile and the rank figure
 * opens the card, both through a static Instance, so neither button holds a reference to its
 * popup.
 */
namespace Brevika.Game.Scenes;

/// <summary>The avatar button and the two profile popups.</summary>
public static class ProfileScreens
{
    /// <summary>
    /// The 1.5 in Choice is half of one less than this number, so the two have to change together.
    /// </summary>
    const int PicturesInRow = 4;

    /// <summary>
    /// Picture names under social/portraits. A name's position is the index that Choice passes to
    /// SelectProfilePic, so reordering them changes which picture an index means. Twelve names fill
    /// three rows of four, which is what the fixed offsets in Choice fit into the list.
    /// </summary>
    static readonly string[] Portraits = ["baker", "poppy", "theo", "hazel", "milo", "ivy", "otto", "nina", "basil", "cleo", "whisker", "hop"];

    /// <summary>Makes the button; the result is the picture on it, for <see cref="AddPopups"/>.</summary>
    public static Sprite AddAvatar(SceneObject parent, float x = 0, float y = 0, float size = 48)
    {
        var picture = SocialKit.Portrait(parent, size, x, y, "Avatar");
        // Portrait returns the inner picture, so the parent of its owner is the whole framed
        // piece, and the collider and the click go there.
        var button = picture.Owner.Parent!;
        button.Add(new Collider { Size = new(size) });
        // Instance is read at the click, so the button can be built before the popup, and a click
        // while there is no profile does nothing.
        button.Pressable().OnClick(() => PlayerProfile.Instance?.Open(false));
        return picture;
    }

    public static void AddPopups(SceneObject parent, Sprite? avatar = null)
    {
        AddProfile(parent, avatar);
        AddCard(parent);
    }

    static void AddProfile(SceneObject parent, Sprite? avatar)
    {
        var frame = Kit.Popup(parent, "PlayerProfile", "Profile", 320, 410, Flavour.Purple);
        var portrait = SocialKit.Portrait(frame.Panel, 92, x: -86, y: 74);
        var change = Kit.RoundButton(frame.Panel, "ChangePicture", "retry", -50, 40, Flavour.Blue, 34);
        var nameBox = Kit.Inset(frame.Panel, "NameBox", 160, 42, x: 54, y: 92);
        var name = Kit.Text(nameBox, "Name", "", 20, x: -14, width: 112, lines: 1);
        // The field sits on the very label that displays it. It is not interactive by itself; the
        // edit button starts the editing through EditName.
        var keyboard = name.Owner.Add(new TextField { Display = name, MaxLength = 10, Interactive = false });
        var edit = Kit.RoundButton(nameBox, "EditName", "social/pencil", x: 62, flavour: Flavour.Green, size: 36);
        // The button stands at x 62 in the box, so an offset of -62 brings the collider's centre
        // back to 0. At 164 by 42 it covers the 160 by 42 box, and a tap on the name works like a
        // tap on the pencil.
        edit.Add(new Collider { Size = new(164, 42), Offset = new(-62, 0) });
        Kit.Text(frame.Panel, "IdTitle", "Baker number", 13, x: 26, y: 52, width: 96, lines: 1);

        // The figures get a parent of their own because they share their area with the picture
        // list; PlayerProfile receives the two as separate panels.
        var data = frame.Panel.AddChild("Data", y: -76);
        var list = Kit.Inset(frame.Panel, "Pictures", 272, 200, y: -78);
        Picture[] pictures = [.. Portraits.Select(portraitName => (Picture)$"social/portraits/{portraitName}")];
        var rank = Figure(data, "Rank", "trophy", -68, 48, wide: true);
        var profile = frame.Attach(new PlayerProfile
        {
            PlayerName = name,
            keyboard = keyboard,
            IdNumberText = Kit.Heading(frame.Panel, "Id", "", 15, x: 104, y: 52, width: 62),
            RankText = rank,
            SinglePlayerLevelText = Figure(data, "Level", "star", 68, 48, wide: true),
            TotalMatchesText = Figure(data, "Matches", "clock", -91, -50),
            WinText = Figure(data, "Wins", "tick", 0, -50),
            LoseText = Figure(data, "Losses", "heart-broken", 91, -50),
            PlayerProfilePic = portrait,
            ProfileDataPanel = data,
            ProfileListScrollPanel = list,
            ProfilePics = pictures,
            Avatar = avatar,
        });
        // The list's state is read at each press, so the button needs no flag of its own. The cast
        // gives the conditional a delegate type to which both method groups convert.
        change.OnClick(() => (list.Active ? (Action)profile.CloseListOfProfilePictures : profile.OpenListOfProfilePictures)());
        edit.OnClick(profile.EditName);
        // Figure returns the number, so the parent of its owner is the card, and the whole card
        // can be pressed.
        rank.Owner.Parent!.Pressable().OnClick(() => ProfilePanel.Instance?.Open(false));
        // Choice runs here for each picture in turn, so the sprites in ProfilePics keep the same
        // indices as the pictures given to PlayerProfile.
        list.Add(new ProfileEditPanel { ProfileImage = portrait, ProfilePics = [.. pictures.Select((picture, i) => Choice(list, profile, picture, i))] });
    }

    static Sprite Choice(SceneObject list, PlayerProfile profile, Picture picture, int index)
    {
        // The remainder gives the column and the whole-number division, done before the
        // multiplication, gives the row. Index 5 is column 1 of row 1: x = (1 - 1.5) * 64 = -32
        // and y = 63 - 1 * 63 = 0.
        var sprite = SocialKit.Portrait(list, 58, (index % PicturesInRow - 1.5f) * 64, 63 - index / PicturesInRow * 63, $"Choice{index}");
        sprite.Picture = picture;
        // A collider of 60 is a little larger than the picture but smaller than the steps of 64
        // and 63, so neighbours do not overlap.
        sprite.Owner.Parent!.Add(new Collider { Size = new(60) }).Owner.Pressable().OnClick(() => profile.SelectProfilePic(index));
        return sprite;
    }

    static void AddCard(SceneObject parent)
    {
        // The title is left empty because it doubles as the name label: it becomes NameText below.
        var frame = Kit.Popup(parent, "ProfilePanel", "", 320, 320, Flavour.Orange);
        frame.Attach(new ProfilePanel
        {
            NameText = frame.Title,
            RankText = Figure(frame.Panel, "Rank", "trophy", 0, 40, wide: true),
            PlayedText = Figure(frame.Panel, "Matches", "clock", -91, -68),
            WonText = Figure(frame.Panel, "Wins", "tick", 0, -68),
            LostText = Figure(frame.Panel, "Losses", "heart-broken", 91, -68),
        });
    }

    /// <summary>A card with an icon, a caption and a number; the result is the number.</summary>
    static Label Figure(SceneObject parent, string caption, string icon, float x, float y, bool wide = false)
    {
        // Wide cards put the icon beside the text, narrow ones above it. The widths match the
        // callers' positions: wide cards at -68 and 68 and narrow ones at -91, 0 and 91 both leave
        // gaps of 5.
        var card = Kit.Card(parent, caption, wide ? 131 : 86, wide ? 78 : 104, x, y);
        var text = wide ? new Vector2(26, 8) : new Vector2(0, -12);
        Kit.Icon(card, icon, wide ? 50 : 36, wide ? -33 : 0, wide ? 2 : 26);
        Kit.Text(card, "Caption", caption, 13, text.X, text.Y - 22, 70, 1);
        return Kit.Heading(card, "Number", "0", 23, text.X, text.Y + 2, 62);
    }
}
