namespace Brevika.Game.Scenes;

/// <summary>Builds the holder of the piece kinds. It needs no board, so the map has one too, for the help screens.</summary>
public static class PieceKinds
{
    /// <summary>
    /// The order matters: the level file names kinds by their index, and higher kinds get the first say on a match.
    /// </summary>
    public static SceneObject Build()
    {
        var holder = Stage.Add("PiecesManager");
        holder.Add(new NormalPiece { skin = PieceSkins.Plain(), scorePerCube = 2 });
        holder.Add(new HorizontalPiece { skin = PieceSkins.Row(), scorePerCube = 3 });
        holder.Add(new VerticalPiece { skin = PieceSkins.Column(), scorePerCube = 3 });
        holder.Add(new BombPiece { skin = PieceSkins.Bomb(), scorePerCube = 4 });
        var beam = PowerEffects.Beam();
        holder.Add(new SpecialFive { skin = PieceSkins.ColourPiece(), scorePerCube = 5, isSpecial = true, FivepowerAnim = beam });
        holder.Add(new SpecialSix { skin = PieceSkins.BoardClearing(), scorePerCube = 6, isSpecial = true });
        AddUnmatched<TreasurePiece>(holder, PieceSkins.Treasure(), ignoreReset: true).isDestructible = false;
        AddUnmatched<ClimbingPiece>(holder, PieceSkins.Chef(), ignoreReset: true);
        AddUnmatched<TimerBombPiece>(holder, PieceSkins.TimerBomb(), ignoreReset: true);
        AddUnmatched<GiftPiece>(holder, PieceSkins.Gift());
        AddUnmatched<SurprisePiece>(holder, PieceSkins.Surprise());
        AddUnmatched<BlockerPiece>(holder, PieceSkins.Blocker());
        AddUnmatched<RainbowPiece>(holder, PieceSkins.Rainbow());
        AddUnmatched<Pel_charpiece>(holder, PieceSkins.Gingerbread(), ignoreReset: true);
        AddUnmatched<SpecialCharPiece>(holder, PieceSkins.Mouse(), ignoreReset: true);
        AddUnmatched<aTemplate1>(holder, PieceSkins.Blocker());
        return holder;
    }

    /// <summary>The kinds and the effect templates, for a scene without a board.</summary>
    public static SceneObject AddForHelp()
    {
        var holder = Build();
        holder.Add(BoardEffects.Player());
        return holder;
    }

    static T AddUnmatched<T>(SceneObject holder, Template[] skin, bool ignoreReset = false) where T : PieceDefinition, new() =>
        holder.Add(new T { skin = skin, scorePerCube = 2, isSpecial = true, createdByMatch = false, ignoreReset = ignoreReset });
}
