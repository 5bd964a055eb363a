/*
 * Builds the older won-level page and hands its moving pieces to one LcAnim. Add makes the root,
 * the page scaled by 40 and the two boards, then calls the private builders while filling in
 * LcAnim, so the component is attached only once its pieces exist. Two measures are in play:
 * boards and movers are placed in page units, while the faces under them are scaled by 1/40 so
 * that kit pieces keep their interface sizes. The same number therefore means 40 times the
 * distance on a mover as on its face.
 */
namespace Brevika.Game.Scenes;

/// <summary>The older result of a won level. It stands in the level beside the live one, but nothing activates it.</summary>
static class OlderCompletePage
{
    /// <summary>Interface units for one of the page's.</summary>
    const float Unit = 40;

    /// <summary>
    /// The mascot gets this value and the chef twice as much, 0.9, so a change here alters both.
    /// </summary>
    const float HopSeconds = 0.45f;

    public static void Add(SceneObject parent, LcFBShare beatenFriend)
    {
        var root = parent.AddChild("OlderLevelComplete");
        Kit.Tint(root, 0.7f);
        var page = root.AddChild("Page").Scaled(Unit);
        var body = page.AddChild("LcPage");
        var goldBox = GoldBoxBuilder.Add(page.AddChild("GoldBoxStand", y: -0.5f).Scaled(1.1f)).Owner;
        // Switching off LcPage also hides the boards, the like button and the invitation under it.
        // The tint, the mascot, the notice and the banner hang elsewhere and are not covered by
        // this line.
        body.Active = goldBox.Active = false;

        // The lower board rests at y -2.48, which is -99.2 interface units. OlderBoards offsets
        // its panel by -128 + 99.2 = -28.8, so the panel settles at -128.
        var boards = new OlderBoards(body, Unit, -2.48f, "Level", Flavour.Pink, "LC_Close");
        var top = boards.Upper;
        SceneObject[] sockets = [Socket(top, -80, 34, 70), Socket(top, 0, 44, 84), Socket(top, 80, 34, 70)];
        var score = Kit.Heading(top, "Score", "0", 30, y: -32, width: 130, outline: Flavour.Orange);
        score.Tint = Kit.Gold;
        var best = Kit.Inset(top, "Best", 100, 48, y: -92);
        Kit.Text(best, "Caption", "Best score", 12, y: 11, width: 96, lines: 1);
        var goodJob = Kit.Ribbon(top, "GoodJob", "Good job!", 150, y: -98, flavour: Flavour.Green, height: 38).Owner.Parent!;
        // Scale and opacity both start at zero, so raising only one of them leaves the ribbon
        // unseen.
        goodJob.Scaled(0).Opacity = 0;

        var logIn = boards.AddLogIn(1);
        var notice = Notice(page);
        root.Add(new LcAnim
        {
            Welldone_Char = WellDone(page),
            GoldBox = goldBox,
            LcPage = body,
            Board1 = boards.Board1,
            Board2 = boards.Board2,
            Level_no = boards.Title,
            Score = score,
            BestScore = Kit.Heading(best, "BestScore", "-", 16, y: -8, width: 96),
            BestScoreTxt = best,
            GoodJob = goodJob,
            Star1 = sockets[0].Child("Star"),
            Star2 = sockets[1].Child("Star"),
            Star3 = sockets[2].Child("Star"),
            StarEff_1_posi = sockets[0],
            StarEff_2_posi = sockets[1],
            StarEff_3_posi = sockets[2],
            Effect = Celebrations.StarSparkle,
            Charactor = Cast.Hopping(top, Who.Chef, 118, HopSeconds * 2, -100, -128).Owner.Add<CharacterLevelComplete>().Owner,
            Cake = OlderBoards.Popping(
                top, "Cake", 96, -62, LcAnim.CakeScale, face => face.AddSprite("Picture", "level/popups/party-cake", 80)),
            NextBtn = OlderBoards.Popping(
                boards.Lower, "Next", -30, 22, LcAnim.NextScale,
                face => Kit.Button(face, "LC_Next", "Next", width: 160, height: 58, icon: "play").Dispatched()),
            FBButton = logIn,
            FbfreecoinsImg = logIn.Child("FreeCoins"),
            FbLike = Like(body),
            Invitefrnd = Invitation(body),
            GPlusStrip = Kit.RoundButton(boards.Lower, "Leader Button", "list", 108, -50, Flavour.Orange, 36).Dispatched(),
            FBpopup = beatenFriend.Owner,
            Booster_Popup = notice,
            Booster_text = notice.LabelOf("Text"),
            Banner = BoosterBannerBuilder.Add(page, 1.3f / Unit),
        });
    }

    /// <summary>A child that the page moves, and under it the face on which the kit's pieces have their usual size.</summary>
    static (SceneObject Mover, SceneObject Face) Moving(SceneObject parent, string name, float x, float y)
    {
        var mover = parent.AddChild(name, x, y);
        return (mover, mover.AddChild("Face").Scaled(1 / Unit));
    }

    /// <summary>
    /// The lit star is a child of the unlit one with the same width and no offset, so it covers it
    /// and shares its tilt. The sign of x picks the tilt: 14 at x -80, 0 in the middle and -14 at x
    /// 80.
    /// </summary>
    static SceneObject Socket(SceneObject panel, float x, float y, float width)
    {
        var socket = panel.AddSprite("Socket", "level/hud/star-unlit", width, x, y).Owner;
        socket.Angle = -14 * MathF.Sign(x);
        socket.AddSprite("Star", "level/hud/star-lit", width);
        return socket;
    }

    static SceneObject WellDone(SceneObject page)
    {
        // The page sends it to x -0.9, where it should look centred.
        var (mover, face) = Moving(page, "Welldone_Char", -0.9f, 16);
        // The offset counts in page units, because the face's 1/40 scale does not apply to its own
        // position. It cancels the mover's -0.9.
        face.LocalX = 0.9f;
        Kit.Rays(face, 420);
        Cast.Hopping(face, Who.Mascot, 230, HopSeconds, y: -110).Owner.Add<MainCharacter>();
        Kit.Ribbon(face, "Ribbon", "Well done!", 290, y: -150, height: 64);
        return mover;
    }

    /// <summary>Its rail is placed so that it lands beside the next button.</summary>
    static SceneObject Like(SceneObject body)
    {
        var (mover, face) = Moving(body.AddChild("LikeRail", -0.7f, -3.17f), "FbLike", 0, 0);
        Kit.RoundButton(face, "FBLikeNew", "like", flavour: Flavour.Blue, size: 54).Dispatched();
        return mover;
    }

    /// <summary>It rises from below the screen to the foot of the boards.</summary>
    static SceneObject Invitation(SceneObject body)
    {
        // Rail and child add up to 7.85 - 19 = -11.15 page units, so the tray starts 446 interface
        // units below the body's centre.
        var (mover, face) = Moving(body.AddChild("InviteRail", y: 7.85f), "Invitefrnd", 0, -19);
        var tray = TopBar.Tray(face, "Tray", 304, 64, 0, 0);
        Kit.Text(tray, "Line", "Race your friends", 15, x: -58, width: 150, lines: 1);
        Kit.Button(tray, "Invite", "Invite", 82, 0, Flavour.Blue, 112, 40, "mail")
            .Add(new FBLoginButton { InviteOnly = true, ShouldBeActive = true });
        return mover;
    }

    static SceneObject Notice(SceneObject page)
    {
        // The card starts 10 page units, or 400 interface units, left of the centre. Add finds its
        // blank label by the name "Text", so the two must agree.
        var (mover, face) = Moving(page, "Booster_Popup", -10, 0);
        var card = Kit.Card(face, "Card", 290, 84);
        Kit.Rays(card, 110, -100);
        Kit.Icon(card, "gift", 56, -100);
        Kit.Text(card, "Text", "", 18, x: 34, width: 200).Heavy = true;
        return mover;
    }
}
