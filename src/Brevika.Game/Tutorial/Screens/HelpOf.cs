namespace Brevika.Game.Tutorial;

/// <summary>What a demonstration board shows.</summary>
public enum HelpOf
{
    /// <summary>No board: the component only marks a screen's root, so that Continue removes it.</summary>
    None = -1,
    THREE_MATCH,
    HORIZONTAL,
    VERTICAL,
    HORIZONTAL_USE,
    VERTICAL_USE,
    T_SHAPE,
    L_SHAPE,
    TORL_USE,
    FIVEPOWER,
    FIVEPOWER_USE,
    HORIZ_VERT_MERGE,
    HORIZ_T_MERGE,
    VERT_T_MERGE,
    FIVE_H_MERGE,
    FIVE_V_MERGE,
    FIVE_T_MERGE,
}
