/*
 * Renders one note into an array of mono samples. For each sample, Play works out the pitch, adds
 * the sines from Ring to the noise and sawtooth filtered by Resonate, and shapes the sum with an
 * envelope. The settings are read once at construction, while phase and filter state belong to a
 * single Play call, so notes do not affect each other.
 */
namespace Brevika.Platform.Audio;

/// <summary>Makes the samples of single notes: ringing partials, plus a buzz or noise shaped by resonances.</summary>
sealed class Instrument(Knobs knobs)
{
    const float Rate = Synthesiser.SampleRate;
    /// <summary>
    /// After 4.5 decay times the level is exp(-4.5), about 1% of the start.
    /// </summary>
    const float DecaysUntilSilent = 4.5f;
    const float HighestPartial = 12_000;
    const float VibratoHertz = 5.5f;

    readonly float[] partials = knobs.Numbers("partials");
    readonly float[] bend = knobs.Numbers("bend");
    readonly float[] bands = knobs.Numbers("bands");
    /// <summary>
    /// Without bandsTo the bands stay where they are. When given, it needs an entry for each band,
    /// since Resonate reads both by the same index.
    /// </summary>
    readonly float[] bandsTo = knobs.Numbers(knobs.Has("bandsTo") ? "bandsTo" : "bands");
    readonly float attack = knobs.Number("attack", 0.004f);
    readonly float decay = knobs.Number("decay");
    readonly float vibrato = knobs.Number("vibrato");
    readonly float flutter = knobs.Number("flutter");
    readonly float noise = knobs.Number("noise");
    readonly float buzz = knobs.Number("buzz");
    readonly float damping = 1 / knobs.Number("sharpness", 2);

    /// <summary>A struck note rings until it has died away; a blown one lasts as long as it is held.</summary>
    public static float SecondsOf(Knobs knobs, Note note) =>
        knobs.Has("decay") ? knobs.Number("decay") * DecaysUntilSilent : note.Held + ReleaseOf(knobs);

    public float[] Play(Note note)
    {
        float seconds = SecondsOf(knobs, note);
        float release = MathF.Min(seconds, ReleaseOf(knobs));
        var samples = new float[(int)(seconds * Rate)];
        var filters = new (float Low, float Band)[bands.Length];
        // Seeding from the pitch makes the noise of a given note the same at every render.
        var random = new Random((int)note.Pitch);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Rate;
            float share = time / seconds;
            float wobble = vibrato * MathF.Min(1, time * 5) * float.SinPi(2 * VibratoHertz * time);
            float hertz = 440 * float.Exp2((note.Pitch - 69 + BendAt(share) + wobble) / 12);
            // Phase is accumulated because the pitch moves; computing it as time times hertz would
            // make the wave jump whenever hertz changed.
            phase += hertz / Rate;

            float raw = noise * (2 * random.NextSingle() - 1) + buzz * Saw((float)(phase % 1), hertz / Rate);
            float envelope = Smooth(time / attack) * Smooth((seconds - time) / release) * (decay > 0 ? MathF.Exp(-time / decay) : 1);
            float tremble = flutter > 0 ? 0.6f + 0.4f * float.CosPi(2 * flutter * time) : 1;
            samples[i] = (Ring(phase, hertz, time) + Resonate(raw, filters, share)) * envelope * tremble;
        }

        return samples;
    }

    static float ReleaseOf(Knobs knobs) => knobs.Number("release", 0.04f);

    static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>A sawtooth with its jump rounded off, so that it does not alias.</summary>
    static float Saw(float phase, float step)
    {
        // Just after the jump this runs from -1 to 0, and just before it from 0 to 1, so the wave
        // meets at 0 on both sides.
        float near = phase < step ? phase / step - 1 : phase > 1 - step ? (phase - 1) / step + 1 : 0;
        return 2 * phase - 1 - near * MathF.Abs(near);
    }

    float BendAt(float share)
    {
        if (bend.Length < 2)
        {
            return 0;
        }

        // With bends 0, 2, 0 and a share of 0.75, place is 1.5, index is 1 and the result is 1
        // semitone.
        float place = share * (bend.Length - 1);
        int index = Math.Min((int)place, bend.Length - 2);
        return float.Lerp(bend[index], bend[index + 1], place - index);
    }

    float Ring(double phase, float hertz, float time)
    {
        float sum = 0;
        // Partials come in threes: frequency ratio, level and fade rate per second.
        for (int i = 0; i < partials.Length; i += 3)
        {
            var (ratio, level, fade) = (partials[i], partials[i + 1], partials[i + 2]);
            if (ratio * hertz < HighestPartial)
            {
                sum += level * MathF.Exp(-fade * time) * MathF.Sin(MathF.Tau * (float)(phase * ratio % 1));
            }
        }

        return sum;
    }

    float Resonate(float input, (float Low, float Band)[] filters, float share)
    {
        float sum = 0;
        for (int i = 0; i < filters.Length; i++)
        {
            // A state-variable band-pass in the form that stays stable while its frequency sweeps.
            ref var state = ref filters[i];
            // The sweep is geometric: from 400 to 1600 it passes 800 halfway through the note.
            float g = float.TanPi(bands[i] * MathF.Pow(bandsTo[i] / bands[i], share) / Rate);
            float band = (state.Band + g * (input - state.Low)) / (1 + g * (g + damping));
            state = (state.Low + 2 * g * band, 2 * band - state.Band);
            sum += band * damping;
        }

        return sum;
    }
}
