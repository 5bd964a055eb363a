namespace Brevika.Game.Economy;

/// <summary>The inventory of the in-level boosters, and the counter on each of their buttons.</summary>
public sealed class ExtraPack : Component
{
    public static ExtraPack? mee { get => field.OrNull(); private set; }

    /// <summary>The counts in the order of <see cref="StoreManager.SlotKeys"/>; empty until a bar has started.</summary>
    public static int[] powerPacks { get; set; } = [];

    /// <summary>The oven mittens are in use: the next swap stays even without a line.</summary>
    public static bool Switchfreely { get; set; }

    /// <summary>The colour that the colour changer turns pieces into.</summary>
    public static int ColorPowerNumber { get; set; }

    public required Label[] specialPacks_txt { get; init; }

    /// <summary>The badge under each counter.</summary>
    public required Sprite[] SpecialPack_Sprites { get; init; }

    public required Picture PlusImage { get; init; }
    public required Picture WithoutPlus { get; init; }

    /// <summary>The colour changer's icon.</summary>
    public required Sprite colorchangerPwr { get; init; }

    public void updatePowerpackText()
    {
        for (int slot = 0; slot < specialPacks_txt.Length; slot++)
        {
            updatePowerpackText(slot);
        }
    }

    public void updatePowerpackText(int i)
    {
        bool isEmpty = powerPacks[i] < 1;
        specialPacks_txt[i].Text = isEmpty ? " " : $"{powerPacks[i]}";
        SpecialPack_Sprites[i].Picture = isEmpty ? PlusImage : WithoutPlus;
    }

    /// <summary>Picks the colour changer's next colour and shows it on the button.</summary>
    public void colorbomb()
    {
        ColorPowerNumber = Chance.Between(0, DorvLevelParserXML.currentLevelVo.activeCandyNums + 1);
        var piece = ZIDUtils.gm.pieceTypes[0].skin[ColorPowerNumber].Sample;
        colorchangerPwr.Picture = piece.FindBelow<Sprite>(includeInactive: true)?.Picture;
    }

    protected override void OnWake() => mee = this;

    protected override void OnStart()
    {
        powerPacks = StoreManager.getBoosterArray();
        updatePowerpackText();
    }
}
