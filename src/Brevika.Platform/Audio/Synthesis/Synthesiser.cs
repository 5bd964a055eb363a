/*
 * Turns a recipe into interleaved 16-bit stereo samples. Render has Mix add each track's notes
 * into two float buffers, passes each buffer through AddRoom, then folds or fades its end and
 * scales both together. The buffers reach past the recipe's length, so late notes and echoes have
 * room to ring.
 */
namespace Brevika.Platform.Audio;

/// <summary>Mixes a recipe's notes into stereo samples at the recipe's peak level, so that nothing can clip.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44_100;

    const int FadeSamples = 400;

    static readonly int[] EchoLengths = [1187, 1327, 1471, 1613];
    static readonly int[] BlurLengths = [557, 229];

    internal static short[] Render(Recipe recipe)
    {
        int length = (int)(recipe.Seconds * SampleRate);
        int ringing = Math.Max(length, (int)(recipe.RingsUntil * SampleRate)) + 2;
        float[][] sides = [new float[ringing], new float[ringing]];
        foreach (var track in recipe.Tracks)
        {
            Mix(recipe, track, sides);
        }

        foreach (var (index, side) in sides.Index())
        {
            // The room comes before the fold or fade, so its echoes are carried round the loop or
            // faded too. The second side's delay lines are 31 samples longer, so the sides do not
            // echo alike.
            AddRoom(side, recipe.Knobs.Number("room"), spread: index * 31);
            for (int i = 0; i < (recipe.Loops ? ringing - length : FadeSamples); i++)
            {
                if (recipe.Loops)
                {
                    // What rings past the end is added to the start, as if the previous round were
                    // still sounding.
                    side[i] += side[length + i];
                }
                else
                {
                    side[length - 1 - i] *= (float)i / FadeSamples;
                }
            }
        }

        // One scale for both sides keeps their balance. Only the samples that are written out
        // count: at the default 0.4 the loudest lands near 13,106.
        float scale = short.MaxValue * recipe.Knobs.Number("peak", 0.4f) / sides.Max(side => side.Take(length).Max(MathF.Abs));
        var samples = new short[length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(sides[i % 2][i / 2] * scale);
        }

        return samples;
    }

    static void Mix(Recipe recipe, Track track, float[][] sides)
    {
        var instrument = new Instrument(track.Knobs);
        var played = new Dictionary<Note, float[]>();
        float gain = track.Knobs.Number("gain", 1);
        // Maps -1 to 1 onto 0 to 0.5, a quarter turn, so the power stays even: the middle gives
        // 0.25 and about 0.707 on each side.
        float pan = (track.Knobs.Number("pan") + 1) / 4;
        var (left, right) = (gain * float.CosPi(pan), gain * float.SinPi(pan));
        foreach (var note in recipe.NotesOf(track))
        {
            // Notes that differ only in their start share one rendered array, which is only read
            // here.
            var key = note with { Start = 0 };
            var samples = played.TryGetValue(key, out var known) ? known : played[key] = instrument.Play(note);
            int start = (int)(note.Start * SampleRate);
            for (int i = 0; i < samples.Length; i++)
            {
                sides[0][start + i] += samples[i] * left;
                sides[1][start + i] += samples[i] * right;
            }
        }
    }

    /// <summary>A small soft room: damped echoes side by side, then blurred.</summary>
    static void AddRoom(float[] side, float amount, int spread)
    {
        const float Feedback = 0.72f;
        const float Dulling = 0.35f;
        if (amount == 0)
        {
            return;
        }

        var wet = new float[side.Length];
        foreach (int length in EchoLengths)
        {
            var line = new float[length + spread];
            float dulled = 0;
            for (int i = 0; i < side.Length; i++)
            {
                // The slot holds what was stored one line length ago, so it is read before being
                // overwritten below.
                ref float echo = ref line[i % line.Length];
                wet[i] += echo / EchoLengths.Length;
                dulled = float.Lerp(echo, dulled, Dulling);
                echo = side[i] + dulled * Feedback;
            }
        }

        foreach (int length in BlurLengths)
        {
            var line = new float[length + spread];
            for (int i = 0; i < side.Length; i++)
            {
                ref float echo = ref line[i % line.Length];
                // An all-pass step, which smears echoes without favouring a pitch: a lone 1 comes
                // out as -0.5, then 0.75 one line later.
                float stored = wet[i] + echo / 2;
                (wet[i], echo) = (echo - stored / 2, stored);
            }
        }

        for (int i = 0; i < side.Length; i++)
        {
            side[i] += wet[i] * amount;
        }
    }
}
