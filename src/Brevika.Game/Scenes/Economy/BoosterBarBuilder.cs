namespace Brevika.Game.Scenes;

/// <summary>The booster bar along the bottom of a level, with the popper's hammer and the plain buy-confirm box.</summary>
public static class BoosterBarBuilder
{
    /// <summary>The bar's local y at rest. It slides out of sight to -25.</summary>
    const float RestY = 62;

    const float FirstX = -90;
    const float Spacing = 58;
    const float PlateSize = 54;

    /// <summary>The inventory slots from left to right, in the order in which they unlock.</summary>
    static readonly int[] ShownSlots = [0, 5, 4, 6, 1];

    /// <summary>Gives the object that the level's flow slides in and out.</summary>
    public static SceneObject Add(SceneObject hud, SceneObject popups)
    {
        var holder = hud.AddChild("BoosterPanel", y: -288 - RestY);
        var bar = holder.AddChild("AllBoosters", y: RestY);
        bar.AddSprite("Counter", "economy/bar/counter", InterfaceRoot.Width, y: 6).BlocksPointer = true;
        var slots = Enumerable.Range(0, StoreManager.SlotKeys.Length).Select(slot => AddSlot(bar, slot)).ToArray();

        // These two stand on the holder, because the bar itself is inactive until the level's announcement is over.
        holder.Add(new ExtraPack
        {
            specialPacks_txt = [.. slots.Select(slot => slot.Counter.LabelOf("Count"))],
            SpecialPack_Sprites = [.. slots.Select(slot => slot.Counter.Get<Sprite>())],
            WithoutPlus = EconomyArt.Badges[0],
            PlusImage = EconomyArt.Badges[1],
            colorchangerPwr = slots[^1].Icon.Get<Sprite>(),
        });
        holder.Add(Strip(slots, AddConfirmBox(popups)));
        return bar;
    }

    static BoosterSlot AddSlot(SceneObject bar, int slot)
    {
        // The rockets and the colour changer are never enabled. They wait, switched off, in a row above the others.
        int place = Array.IndexOf(ShownSlots, slot);
        var button = bar.AddChild(StoreManager.SlotKeys[slot], FirstX + Spacing * (place >= 0 ? place : slot % 6), place >= 0 ? 0 : 60);
        button.Active = place >= 0;
        button.Add(new Collider { Size = new(Spacing, PlateSize + 8) });
        button.Add<Extrapack_btns>();
        button.Add<ChefButtonClickEffect>();

        button.AddSprite("Plate", "economy/bar/plate", PlateSize);
        var highlight = button.AddSprite("Highlight", "economy/bar/highlight", 72, y: 1).Owner;
        highlight.RotateBy(-360, 6, Ease.Linear).Loop();
        var disabled = button.AddSprite("Disabled", "economy/bar/plate_off", PlateSize).Owner;
        var pivot = button.AddChild("Pivot", y: 2).Add<animatePower>().Owner;
        var icon = pivot.AddChild("Holder").AddChild("Icon").Show(EconomyArt.Slot(slot), 44, 44);
        Kit.Icon(disabled, "lock", 22, 18, -17, "Lock");
        var counter = button.AddSprite("Badge", EconomyArt.Badges[0], 23, 18, -17).Owner;
        Kit.Heading(counter, "Count", "", 13, width: 20, outline: Flavour.Pink);
        return new BoosterSlot(icon.Owner, disabled, counter, highlight);
    }

    static BoosterStrip Strip(BoosterSlot[] slots, SceneObject box)
    {
        var panel = box.Child("Panel");
        SceneObject Picture(int slot) => Kit.Icon(panel, EconomyArt.Slot(slot).Name, 70, y: 44).Owner;
        return new BoosterStrip
        {
            Slots = slots,
            lolipopanim = AddHammer(),
            lolipopanimeffect = new Template("HammerHit", DressHit),
            buyConformBox = box,
            disp_bx_loly = Picture(0),
            disp_bx_magic = Picture(1),
            disp_bx_chacoplus = Picture(4),
            disp_bx_freeswitch = Picture(5),
            disp_bx_grid = Picture(6),
            boostername = Kit.Header(panel, "More boosters"),
            Discription = Kit.Text(panel, "Description", "Buy three more\nof this booster?", y: -16),
            boostercost = Kit.Text(panel, "Cost", "", 15, y: -52, lines: 1),
            availablecoins = Kit.Text(panel, "Available", "", 15, y: -74, lines: 1),
        };
    }

    static SceneObject AddConfirmBox(SceneObject popups)
    {
        var box = popups.AddChild("BuyConformBox");
        Kit.Tint(box, 0.75f);
        var panel = Kit.Panel(box, "Panel", 290, 330);
        Kit.Button(panel, "Boo_Conf_Yes", "Yes", 62, -116, width: 112, height: 48).Add<onMouseDownFun>();
        Kit.Button(panel, "Boo_Conf_No", "No", -62, -116, Flavour.Red, 112, 48).Add<onMouseDownFun>();
        return box;
    }

    /// <summary>The board puts the hammer 2 below the piece, so the hand stands beside it and a little higher.</summary>
    static SceneObject AddHammer()
    {
        var hammer = Stage.Add("Hammer");
        var rig = hammer.AddChild("Rig");
        var lollipop = rig.AddSprite("Lollipop", "economy/boosters/hammer", 3.6f, 3.7f, 1.9f);
        lollipop.Pivot = new(0.5f, 0.06f);
        rig.Add<AnimFalse>();
        rig.Add(new HammerSwing { Stick = lollipop.Owner });
        return hammer;
    }

    static void DressHit(SceneObject hit)
    {
        var centre = hit.AddChild("Centre", y: 2, z: -1);
        centre.Add(new Particles { Pictures = ["effects/particles/ring"], Burst = 1, Width = 2.5f, EndScale = 3, Life = 0.35f });
        centre.Add(new Particles
        {
            Pictures = ["effects/particles/star", "effects/particles/sprinkle"],
            Colours = [0xffe45c, 0xff7eb0, 0x7fe3ff, Colour.White],
            Burst = 18,
            Speed = (7, 15),
            Drag = 3,
            Lift = -12,
            Width = (0.5f, 1),
            Life = (0.5f, 0.8f),
            Spin = (-300, 300),
        });
    }
}
