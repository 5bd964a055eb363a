/*
 * Draws the game's own cards where adverts would stand, and the form that asks for consent.
 * ShowAdvert takes the next subject, builds a full-screen card or a smaller view under a new
 * lasting root, and returns the action that removes it. The close button of a full-screen card
 * only reports through the callback, so the caller has to run that action. The consent form
 * differs: it removes itself and then passes on the answer.
 */
namespace Brevika.Game.Scenes;

/// <summary>The game's own cards that fill the advert places, and the consent form.</summary>
public sealed class HouseCards : IAdvertDisplay
{
    /// <summary>How long a rewarded card has to be watched.</summary>
    public const float RewardSeconds = 5;

    static readonly (string Picture, string Headline, string Line)[] Subjects =
    [
        ("shell/notices/oven", "Fresh every day", "Have you tried the daily challenges?"),
        ("shell/notices/friends", "Sweeter together", "Friends can send each other lives."),
        ("ui/icons/gift", "Treat yourself", "Stars open the gift boxes on the map."),
    ];

    /// <summary>
    /// Banners, rectangles and full-screen cards share this count, so they take turns through one
    /// list of subjects.
    /// </summary>
    int shown;

    public Action ShowAdvert(AdvertRequest request, Action clicked, Action<bool> closed)
    {
        // The count goes up after it is read, so the first four cards show subjects 0, 1, 2 and 0
        // again.
        var subject = Subjects[shown++ % Subjects.Length];
        var root = Lasting("Advert", request.IsFullScreen ? ShellObjects.FullScreenCardOrder : ShellObjects.BannerOrder);
        Stage.Build(() =>
        {
            // Only the full-screen card receives the closed callback. A view has no close button
            // and never calls it.
            var card = request.IsFullScreen ? FullScreen(root, subject, request.IsRewarded, closed) : View(root, subject, request);
            // The click belongs to the card alone, so a tap on the backdrop around it does not
            // count as a click on the advert.
            card.Add(new Button { Clicked = clicked });
        });
        return root.Destroy;
    }

    public void AskConsent(Action<bool> answered)
    {
        var root = Lasting("ConsentForm", ShellObjects.FullScreenCardOrder);
        Stage.Build(() =>
        {
            Kit.Tint(root, 0.75f);
            var panel = Kit.Panel(root, "Panel", 310, 400);
            Kit.Header(panel, "Adverts", Flavour.Blue);
            Kit.Showcase(panel, "Picture", "ui/icons/video", 70, y: 72);
            Kit.Text(panel, "Question", "May Brevika show you an advert now and then? You can play all of it either way.",
                y: -14, width: 256, lines: 3);
            Kit.Button(panel, "Agree", "Agree", y: -88, width: 190).OnClick(() => Answer(true));
            Kit.Button(panel, "Decline", "No, thanks", y: -144, flavour: Flavour.Pink, width: 190, height: 46)
                .OnClick(() => Answer(false));
            // Leaving the form with the back button counts as a refusal, never as consent.
            root.Add(new ModalCard { StopsTime = true, BackPressed = () => Answer(false) });
        });

        void Answer(bool agreed)
        {
            // The form is removed before the answer goes out, so a failure in the callback cannot
            // leave it on the screen.
            root.Destroy();
            answered(agreed);
        }
    }

    static SceneObject Lasting(string name, int order)
    {
        var root = InterfaceRoot.Create(name, order);
        root.Persistent = true;
        return root;
    }

    static SceneObject FullScreen(
        SceneObject root, (string Picture, string Headline, string Line) subject, bool isRewarded, Action<bool> closed)
    {
        // The handlers below share this variable and read it when they run. Closing a rewarded
        // card after three seconds reports false, and after the full five reports true; a card
        // without a reward always reports false.
        bool watched = false;
        root.AddSprite("Backdrop", "shell/shop", InterfaceRoot.Width).BlocksPointer = true;
        root.AddSprite("Title", "shell/title", 260, y: 200);
        var card = Kit.Panel(root, "Card", 300, 340, y: -40);
        Kit.Header(card, subject.Headline, Flavour.Orange);
        Kit.Showcase(card, "Picture", subject.Picture, 120, y: 6);
        Kit.Text(card, "Line", subject.Line, 17, y: -108);
        Kit.Badge(root, "Mark", "Advert", -138, 296, Flavour.Blue, 68);
        Kit.CloseButton(root, 150, 292).OnClick(() => closed(watched));
        root.Add(new ModalCard { StopsTime = true, BackPressed = () => closed(watched) });
        if (isRewarded)
        {
            var status = Kit.Heading(root, "Status", "Your reward is baking...", 18, y: -240);
            var bar = Kit.Bar(root, "Bar", 240, y: -274);
            bar.Fill = 0;
            // The card stops game time, so the bar has to run in real time or it would never fill.
            // It is half full after 2.5 seconds, and only its end sets watched.
            root.TweenValue(0, 1, share => bar.Fill = share, RewardSeconds, Ease.Linear).InRealTime()
                .Then(() => (watched, status.Text) = (true, "Your reward is ready!"));
        }

        return card;
    }

    static SceneObject View(SceneObject root, (string Picture, string Headline, string Line) subject, AdvertRequest request)
    {
        var (width, height) = request.Size;
        // Positions count from the middle of the screen, so half the spare height brings the card
        // flush with an edge. On a screen 600 high, a card of 50 would sit at 275 or -275.
        float edge = (InterfaceRoot.Height - height) / 2;
        float y = request.Position switch
        {
            AdvertPosition.Top => edge,
            AdvertPosition.Bottom => -edge,
            _ => 0,
        };
        var card = Kit.Card(root, "Card", width, height, y: y);
        // The kind chooses the layout, not the size. Offsets follow the width: a banner 320 wide
        // has its picture at -126, its mark at 122 and 186 left for the line.
        if (request.Kind == AdvertKind.Banner)
        {
            Kit.Icon(card, subject.Picture, height - 12, 34 - width / 2, 2);
            Kit.Text(card, "Line", subject.Line, 13, x: -4, y: 2, width: width - 134);
            Kit.Badge(card, "Mark", "Advert", width / 2 - 38, 2, Flavour.Blue, 64);
        }
        else
        {
            Kit.Showcase(card, "Picture", subject.Picture, 96, y: 36);
            Kit.Ribbon(card, "Headline", subject.Headline, 260, y: -50, flavour: Flavour.Orange);
            Kit.Text(card, "Line", subject.Line, 14, y: -92, width: width - 24, lines: 1);
            Kit.Badge(card, "Mark", "Advert", 42 - width / 2, height / 2 - 20, Flavour.Blue, 64);
        }

        return card;
    }
}
