/*
 * Gives names to the entries of Slots, so that callers need not know an index. Each property looks
 * its part up on access and stores nothing, so it needs Slots to hold eight entries in the order
 * that SetSlot and StoreManager.SlotKeys use. Reordering the array would make these names point at
 * other boosters.
 */
namespace Brevika.Game.Economy;

// The parts of the eight buttons by name, in inventory order.
public sealed partial class BoosterStrip
{
    public SceneObject lolypop_icon => Slots[0].Icon;
    public SceneObject magicstrip_icon => Slots[1].Icon;
    public SceneObject rocket_h_icon => Slots[2].Icon;
    public SceneObject rocket_v_icon => Slots[3].Icon;
    public SceneObject chacoplus_icon => Slots[4].Icon;
    public SceneObject freeswitch_icon => Slots[5].Icon;
    public SceneObject chacogrid_icon => Slots[6].Icon;
    public SceneObject colorchanger_icon => Slots[7].Icon;

    /// <summary>
    /// These names count from 1 and the array from 0, so icon4 is Slots[3], the vertical rocket.
    /// SetSlot shows this part exactly when the booster is disabled.
    /// </summary>
    public SceneObject icon1_bg_disabled => Slots[0].DisabledLook;
    public SceneObject icon2_bg_disabled => Slots[1].DisabledLook;
    public SceneObject icon3_bg_disabled => Slots[2].DisabledLook;
    public SceneObject icon4_bg_disabled => Slots[3].DisabledLook;
    public SceneObject icon5_bg_disabled => Slots[4].DisabledLook;
    public SceneObject icon6_bg_disabled => Slots[5].DisabledLook;
    public SceneObject icon7_bg_disabled => Slots[6].DisabledLook;
    public SceneObject icon8_bg_disabled => Slots[7].DisabledLook;

    /// <summary>
    /// Switched opposite to the disabled look: SetSlot activates one and deactivates the other.
    /// </summary>
    public SceneObject icon1_no_text => Slots[0].Counter;
    public SceneObject icon2_no_text => Slots[1].Counter;
    public SceneObject icon3_no_text => Slots[2].Counter;
    public SceneObject icon4_no_text => Slots[3].Counter;
    public SceneObject icon5_no_text => Slots[4].Counter;
    public SceneObject icon6_no_text => Slots[5].Counter;
    public SceneObject icon7_no_text => Slots[6].Counter;
    public SceneObject icon8_no_text => Slots[7].Counter;

    /// <summary>
    /// HiLightIcon turns one on without clearing the rest; HiLightDownToNorm turns them all off.
    /// </summary>
    public SceneObject highlight_loly => Slots[0].Highlight;
    public SceneObject highlight_magicstick => Slots[1].Highlight;
    public SceneObject highlight_rocket_h => Slots[2].Highlight;
    public SceneObject highlight_rocket_v => Slots[3].Highlight;
    public SceneObject highlight_chacoplus => Slots[4].Highlight;
    public SceneObject hightlight_freeswitch => Slots[5].Highlight;
    public SceneObject highlight_chocogrid => Slots[6].Highlight;
    public SceneObject highlight_colorch => Slots[7].Highlight;
}
