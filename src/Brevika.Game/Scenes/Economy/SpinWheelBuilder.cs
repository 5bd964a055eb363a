/*
 * Builds the spin wheel popup and wires its behaviours together. The multiplier table drives the
 * slices, their icons, the edge markers and the values that Calc receives, so its length sets the
 * geometry everywhere. Spinit gets the wheel, the labels and the celebration; SpinWheelAnim gets
 * the buttons, the blocker and the fireworks. The wheel is made first, since Spinit needs it, and
 * both buttons exist before SpinWheelAnim is added.
 */
using System.Globalization;

namespace Brevika.Game.Scenes;

/// <summary>The spin wheel: a fruit pie of eight slices, with the bet and the result under it.</summary>
public static class SpinWheelBuilder
{
    const float Width = 330;
    const float Height = 570;
    /// <summary>
    /// Shared by the stand, the pointer, the celebration and the fireworks, so that they move
    /// together when it changes.
    /// </summary>
    const float WheelY = 84;
    const float Radius = 98;
    const float FreeSpinHours = 24;

    /// <summary>Clockwise from the top. Whole numbers, so that the win shown is the win paid, with an average of 1.</summary>
    static readonly float[] Multipliers = [1, 1, 0, 3, 0, 1, 0, 2];

    /// <summary>
    /// Eight multipliers give 45 degrees each; a longer or shorter table resizes the slices by
    /// itself.
    /// </summary>
    static float SliceDegrees => 360f / Multipliers.Length;

    public static void Add(SceneObject parent)
    {
        // The holder is shifted by the negative of RestY, so the wheel stands on the parent's
        // origin when its own y is RestY. It starts at ParkedY.
        var root = parent.AddChild("SpinWheelHolder", y: -SpinWheelAnim.RestY).AddChild("SpinWheel", y: SpinWheelAnim.ParkedY);
        var blocker = root.AddChild("Blocker").Add(new Collider { Size = Popup.CoverSize }).Owner;
        var panel = Kit.Panel(root, "Panel", Width, Height, y: -4);
        Kit.Header(panel, "Lucky Pie", Flavour.Purple);
        var wheel = AddWheel(panel);

        var result = Kit.Inset(panel, "Result", 284, 62, y: -82);
        var balance = AddReading(result, "Balance", "Your coins", "coin", -88, 92);
        var multiplier = AddReading(result, "Multiplier", "Times", "star", 7, 68);
        var win = AddReading(result, "Win", "You win", "coins", 96, 76);

        var bet = Kit.Counter(panel, "Bet", "coin", "", 2, -158, 104);
        Kit.Text(panel, "BetCaption", "Your bet", 13, y: -130, width: 100, lines: 1);
        Kit.RoundButton(panel, "BetDown", "minus", -92, -154, Flavour.Blue, 44).Add<Buttonminus>();
        Kit.RoundButton(panel, "BetUp", "plus", 88, -154, Flavour.Blue, 44).Add<Buttonplus>();

        var spin = PressedPicture(Kit.Button(root, "Spin", "Spin!", y: -226, width: 190, height: 58));
        spin.Add(new Spinit
        {
            SpinWheel = wheel,
            BetAmount = bet,
            TotalMoney = balance,
            GetNo = multiplier,
            GetCoins = win,
            Celebration = AddCelebration(root),
        });
        var close = PressedPicture(Kit.CloseButton(root, Width / 2 - 14, Height / 2 - 10, "Spin_Close"));
        var closing = close.Add<onMouseDownFun>();
        // The back key is routed through the close button's own handler, so both ways out run the
        // same steps.
        blocker.Add(new ModalCard { BackPressed = () => PressUnlessTurning(closing) });
        var volley = Fireworks.AddVolley(root.AddChild("Fireworks", y: WheelY), Radius * 1.2f);
        root.Add(new SpinWheelAnim { SpinBtn = spin, CloseBtn = close, Blocker = blocker, Volley = volley });
        root.Add(new Dailynew { maintime = FreeSpinHours, testnew = "spinTimerStarted" });
    }

    /// <summary>The back key works the close button; it would otherwise leave the map with the wheel still open.</summary>
    static void PressUnlessTurning(onMouseDownFun closeButton)
    {
        // The key does nothing when there is no wheel animation, when the wheel is not open, or
        // while it is turning.
        if (SpinWheelAnim.obj is { IsOpen: true } && !Spinit.IsTurning)
        {
            closeButton.AfterClick();
        }
    }

    /// <summary>The wheel's own animation scales these buttons, and the kit's click feedback would cut it short.</summary>
    static SceneObject PressedPicture(SceneObject button)
    {
        button.Get<ChefButtonClickEffect>().Detach();
        return button;
    }

    /// <summary>
    /// Returns the part that turns. Slices, with their texts, icons and edges, are its children and
    /// turn with it; rim and hub belong to the stand and keep still.
    /// </summary>
    static SceneObject AddWheel(SceneObject panel)
    {
        var stand = panel.AddChild("Stand", y: WheelY);
        // Makes the stand the panel's first child, ahead of the header that was added before it.
        stand.SiblingIndex = 0;
        Kit.Rays(stand, 300);
        var wheel = stand.AddSprite("Wheel", "economy/wheel/face", Radius * 2.1f).Owner;
        var edges = new SceneObject[Multipliers.Length];
        foreach (var (index, multiplier) in Multipliers.Index())
        {
            var slice = wheel.AddChild("Slice");
            // Angles grow anticlockwise, so the minus sign lays the slices out clockwise: index 1
            // stands at -45 degrees, index 2 at -90.
            slice.Angle = -index * SliceDegrees;
            Kit.Heading(slice, "Value", "x" + multiplier.ToString(CultureInfo.InvariantCulture), 19, y: 72, width: 50);
            // A multiplier of 0 gets a small cross, 1 a single coin, and 2 or 3 a pile of coins.
            Kit.Icon(slice, multiplier switch { 0 => "cross", > 1 => "coins", _ => "coin" }, multiplier < 1 ? 17 : 24, y: 45);
            // The argument is in half turns: 45 / 360 = 0.125, which is 22.5 degrees, or half a
            // slice. The marker lands at about (-37.5, 90.5) in the slice's own space, on the rim
            // at its anticlockwise border.
            var (sin, cos) = float.SinCosPi(SliceDegrees / 360);
            edges[index] = slice.AddChild("Edge", -sin * Radius, cos * Radius);
        }

        stand.AddSprite("Rim", "economy/wheel/rim", Radius * 2.52f);
        stand.AddSprite("Hub", "economy/wheel/hub", 50);
        var pointer = panel.AddSprite("Pointer", "economy/wheel/pointer", 34, y: WheelY + Radius + 16);
        pointer.Pivot = new(0.5f, 0.65f);
        pointer.Owner.Add(new WheelPointer { Wheel = wheel, Slices = Multipliers.Length });
        // Both arrays run in slice order, so edge and value with the same index belong to the same
        // slice.
        stand.Add(new Calc { refpoints = edges, refValues = Multipliers, centerpoint = stand, Targetpoint = pointer.Owner });
        return wheel;
    }

    static Label AddReading(SceneObject parent, string name, string caption, string icon, float x, float width)
    {
        Kit.Text(parent, $"{name}Caption", caption, 12, x, 18, width, lines: 1);
        return Kit.Counter(parent, name, icon, "", x, -9, width);
    }

    static Particles AddCelebration(SceneObject root) => root.AddChild("Celebration", y: WheelY).Add(new Particles
    {
        Pictures = ["ui/icons/coin", "ui/icons/coin", "ui/icons/star"],
        PlaysWhenEnabled = false,
        Burst = 22,
        Heading = (30, 150),
        Speed = (160, 380),
        Lift = -700,
        Width = (18, 30),
        Life = (0.9f, 1.3f),
        Spin = (-240, 240),
    });
}
