/*
 * Plays what follows the scripted move and then starts the demonstration again. tweenCompleted
 * chooses a script by the kind of help, and PlayAndRestart waits for it before switching the owner
 * off and on, which brings OnEnabled to StartCycle. The main and extra pieces are only hidden,
 * because the next cycle shows them again; whatever a script creates has to be destroyed by the
 * script or by a timer, or it would pile up with each round.
 */
namespace Brevika.Game.Tutorial;

public sealed partial class Help
{
    /// <summary>
    /// Also the life of an effect, so a script that pauses this long after its last effect lets it
    /// play out before the restart.
    /// </summary>
    const float PauseSeconds = 1;
    const float BeamSeconds = 0.2f;

    /// <summary>The beams and the converted pieces of the running colour-piece cycle.</summary>
    readonly List<SceneObject> fivePowerAnims = [];

    /// <summary>
    /// The order of the last arms matters: a pair with a colour piece also counts as isPowerMerge,
    /// so it must be tested for first. FIVEPOWER_USE takes that arm too, with Plain as its target.
    /// </summary>
    void tweenCompleted() => StartSteps(PlayAndRestart(HelpType switch
    {
        HelpOf.THREE_MATCH => destroyEffectThree(),
        HelpOf.HORIZONTAL => destroyEffectPower(RowPiece),
        HelpOf.VERTICAL => destroyEffectPower(ColumnPiece),
        HelpOf.T_SHAPE or HelpOf.L_SHAPE => destroyEffectPower(Bomb),
        HelpOf.FIVEPOWER => destroyEffectPower(ColourPiece),
        _ when isFivePowerMerge => destroyEffectPowerMerge(Kinds[0]),
        _ when isPowerMerge => destroyEffectPowerMerge(Kinds[0], Kinds[1]),
        _ => destroyEffectPowerUse(Kinds[^1]),
    }));

    Steps PlayAndRestart(Steps script)
    {
        yield return Delay.For(StartSteps(script));
        Owner.Active = false;
        Owner.Active = true;
    }

    Steps destroyEffectThree()
    {
        pieces.ForEach(piece => Fire(piece, Plain));
        yield return Delay.Seconds(PauseSeconds);
    }

    Steps destroyEffectPower(int kind)
    {
        pieces.ForEach(piece => Fire(piece, Plain));
        var made = CreatePiece(kind, PlaceOf(move.To));
        yield return Delay.Seconds(PauseSeconds);
        made.Destroy();
    }

    Steps destroyEffectPowerUse(int kind)
    {
        // Kinds lists the special piece last, so that one fires as its own kind and the others as
        // plain.
        pieces.ForEach(piece => Fire(piece, piece == pieces[^1] ? kind : Plain));
        yield return Delay.Seconds(PauseSeconds);
    }

    /// <summary>Two specials: a cross, or with a bomb three lines side by side.</summary>
    Steps destroyEffectPowerMerge(int line, int other)
    {
        pieces.ForEach(static piece => piece.Active = false);
        var centre = PlaceOf(move.To);
        ShowEffect(line, centre);
        // A bomb stands second in Kinds, so testing the second kind is enough. For a row piece the
        // extra lines lie one cell above and below the centre, for a column piece one cell to each
        // side.
        if (other == Bomb)
        {
            var aside = (line == RowPiece ? Vector3.UnitY : Vector3.UnitX) * Manager.Distance;
            ShowEffect(line, centre - aside);
            ShowEffect(line, centre + aside);
        }
        else
        {
            ShowEffect(other, centre);
        }

        yield return Delay.Seconds(PauseSeconds);
    }

    /// <summary>The colour piece: beams to every piece of the colour, which then all go off as the target kind.</summary>
    Steps destroyEffectPowerMerge(int target)
    {
        foreach (var extra in tempPieces)
        {
            var beam = SpecialFive.mee.FivepowerAnim!.Create(piecesParent, pieces[0].Position.WithZ(-80));
            // The template's second child is the end of the beam that travels.
            beam.Children[1].MoveTo(extra.Position, BeamSeconds);
            fivePowerAnims.Add(beam);
            if (target != Plain)
            {
                // At 0.21 seconds the beam has just arrived at 0.2. The wait must stay shorter
                // than the pause below, or the new piece would join the list after it is cleared
                // and remain on the board.
                StartSteps(convertToSpecial(target, BeamSeconds + 0.01f, extra));
            }
        }

        yield return Delay.Seconds(PauseSeconds);
        fivePowerAnims.ForEach(static shown => shown.Destroy());
        fivePowerAnims.Clear();
        // Converted extras are already hidden, but they keep their place, so their effect still
        // appears there.
        pieces.Concat(tempPieces).ToList().ForEach(piece => Fire(piece, target));
        yield return Delay.Seconds(PauseSeconds);
    }

    Steps convertToSpecial(int kind, float wait, SceneObject extra)
    {
        yield return Delay.Seconds(wait);
        fivePowerAnims.Add(CreatePiece(kind, extra.LocalPosition));
        extra.Active = false;
    }

    void Fire(SceneObject piece, int kind)
    {
        piece.Active = false;
        ShowEffect(kind, piece.LocalPosition);
    }

    /// <summary>
    /// The place is local to piecesParent and is turned into a world position for the template.
    /// Plain pieces and the colour piece share the destroy effect of the help's colour.
    /// </summary>
    void ShowEffect(int kind, Vector3 place)
    {
        var effects = CustomAnimations.Instance;
        var template = kind switch
        {
            RowPiece => effects.horizontalAnim!,
            ColumnPiece => effects.verticalAnim!,
            Bomb => effects.bombAnim!,
            _ => effects.PieceDestroyEffects[SlotNum],
        };
        var effect = template.Create(piecesParent, piecesParent.ToWorld(place));
        if (kind == Bomb)
        {
            CustomAnimations.Tint(effect, SlotNum);
        }

        effect.DestroyAfter(PauseSeconds);
    }
}
