/*
 * Renders a game sound, brings it to the sample rate of a WAV recording, and slides it along the
 * recording to find the offset where the two correlate best. The correlation is computed with a
 * Fourier transform, which is far quicker than comparing sample by sample at each offset. Both
 * signals are reduced to one channel of floats first, and each match is divided by the loudness of
 * the two, so volume does not matter. The command succeeds when the best match reaches Enough.
 */
using System.CommandLine;
using System.Numerics;
using System.Text;

namespace Brevika.Tools;

/// <summary>Looks for one of the game's sounds in a recording of what the sound device was given.</summary>
static class HeardCommand
{
    /// <summary>
    /// How closely some stretch of the recording must follow the sound, as a correlation from 0 to 1. A sound that was
    /// played comes close to 1; a short effect that shares a few notes with something else that was played reaches
    /// about 0.6.
    /// </summary>
    const double Enough = 0.8;

    public static Command Create()
    {
        var file = new Argument<string>("wav") { Description = "The recording, a WAV file." };
        var name = new Argument<string>("sound") { Description = "The sound to look for, such as jingles/Brevika." };
        var command = new Command("heard", "Say whether a recording holds a sound, and where.") { file, name };
        command.SetAction(line =>
        {
            string sound = line.GetRequiredValue(name);
            var (recording, rate) = ReadWave(line.GetRequiredValue(file));
            // The clip takes the recording's rate, because Find compares the two sample for
            // sample. This is also why the offset it returns becomes seconds when divided by that
            // rate.
            float[] clip = Resample(Mono(((Sound)sound).Render()), Synthesiser.SampleRate, rate);
            var (at, match) = Find(clip, recording);
            return Report.End(new { sound, at = Math.Round(at / (double)rate, 2), match = Math.Round(match, 3) }, match >= Enough);
        });
        return command;
    }

    /// <summary>The best normalised correlation of the clip with any stretch of the recording, and where it starts.</summary>
    static (int At, double Match) Find(float[] clip, float[] recording)
    {
        // A recording shorter than the clip holds no whole copy of it, so the match is 0 and the
        // command reports failure.
        if (clip.Length == 0 || recording.Length < clip.Length)
        {
            return (0, 0);
        }

        // The transform treats its input as circular. Zero padding to at least the sum of both
        // lengths keeps the end of the recording from wrapping onto its start: 100000 and 30000
        // samples give 131072.
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)(recording.Length + clip.Length));
        var heard = new Complex[size];
        var wanted = new Complex[size];
        for (int i = 0; i < recording.Length; i++)
        {
            heard[i] = recording[i];
        }

        for (int i = 0; i < clip.Length; i++)
        {
            wanted[i] = clip[i];
        }

        Transform(heard, inverse: false);
        Transform(wanted, inverse: false);
        for (int i = 0; i < size; i++)
        {
            // Multiplying by the conjugate gives correlation; without it the product would be a
            // convolution, which matches the clip played backwards.
            heard[i] *= Complex.Conjugate(wanted[i]);
        }

        Transform(heard, inverse: true);

        // Running sums of the squared samples, one entry longer than the recording, so that the
        // energy of any window is the difference of two entries.
        var energy = new double[recording.Length + 1];
        for (int i = 0; i < recording.Length; i++)
        {
            energy[i + 1] = energy[i] + (double)recording[i] * recording[i];
        }

        double clipEnergy = clip.Sum(sample => (double)sample * sample);
        // A window whose mean square is at most 1e-6, about a thousandth of full scale, counts as
        // silence. Dividing by so little energy would turn rounding noise into a match.
        double quietest = 1e-6 * clip.Length;
        var best = (At: 0, Match: 0.0);
        for (int at = 0; at + clip.Length <= recording.Length; at++)
        {
            double window = energy[at + clip.Length] - energy[at];
            if (window > quietest)
            {
                // Transform does not scale its inverse, hence the division by size. Dividing by
                // the root of both energies gives 1 for an exact copy at any volume. A silent clip
                // gives NaN, which is never greater than the best, so the match stays 0.
                double match = heard[at].Real / size / Math.Sqrt(window * clipEnergy);
                best = match > best.Match ? (at, match) : best;
            }
        }

        return best;
    }

    /// <summary>An in-place fast Fourier transform; the length is a power of two.</summary>
    static void Transform(Complex[] values, bool inverse)
    {
        int n = values.Length;
        // Puts the values in bit-reversed order, which the passes below need in order to work in
        // place. Here j counts up with its bits mirrored: for n = 8, i = 1, 2, 3 gives j = 4, 2,
        // 6. Swapping only when i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        // Each pass joins neighbouring transforms of half the length into one of the full length,
        // until a single one spans the array.
        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, (inverse ? 2 : -2) * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var turn = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    // Both values are read before either is overwritten, since the results go back
                    // to the same two places.
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * turn);
                    values[start + k] = even + odd;
                    values[start + k + length / 2] = even - odd;
                    turn *= step;
                }
            }
        }
    }

    /// <summary>
    /// Left and right samples alternate. Dividing their sum by 65536 both averages the two and
    /// scales 16-bit values to the range from -1 to 1.
    /// </summary>
    static float[] Mono(short[] stereo) =>
        [.. Enumerable.Range(0, stereo.Length / 2).Select(i => (stereo[2 * i] + stereo[2 * i + 1]) / 65536f)];

    /// <summary>
    /// Changes the sample rate by drawing a straight line between the two nearest samples.
    /// </summary>
    static float[] Resample(float[] samples, int from, int to)
    {
        // The product is taken as a long, because two seconds at 48000 samples times a rate of
        // 44100 already exceed an int.
        var result = new float[(int)((long)samples.Length * to / from)];
        for (int i = 0; i < result.Length; i++)
        {
            double place = (double)i * from / to;
            // Both neighbours are held to the last sample, so a place near the end repeats it and
            // does not read past the array.
            int before = Math.Min((int)place, samples.Length - 1);
            int after = Math.Min(before + 1, samples.Length - 1);
            result[i] = (float)(samples[before] + (samples[after] - samples[before]) * (place - before));
        }

        return result;
    }

    /// <summary>
    /// Reads integer or float samples, mixed to one channel. A recording cut short by the end of the program may give a
    /// wrong length for its data, so the data runs to the end of the file.
    /// </summary>
    static (float[] Samples, int Rate) ReadWave(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        bool isRiff = Encoding.ASCII.GetString(reader.ReadBytes(4)) == "RIFF";
        reader.ReadUInt32();
        if (!isRiff || Encoding.ASCII.GetString(reader.ReadBytes(4)) != "WAVE")
        {
            throw new InvalidDataException($"{path} is not a WAV file.");
        }

        var (format, channels, rate, bits) = (0, 0, 0, 0);
        while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
        {
            string chunk = Encoding.ASCII.GetString(reader.ReadBytes(4));
            long size = reader.ReadUInt32();
            if (chunk == "fmt ")
            {
                byte[] header = reader.ReadBytes((int)size);
                (format, channels, rate, bits) = (BitConverter.ToUInt16(header, 0), BitConverter.ToUInt16(header, 2),
                    BitConverter.ToInt32(header, 4), BitConverter.ToUInt16(header, 14));
                // 0xFFFE marks the extensible header, where the actual format code is the first
                // two bytes of the sub-format at offset 24.
                format = format == 0xFFFE && header.Length >= 26 ? BitConverter.ToUInt16(header, 24) : format;
            }
            else if (chunk == "data")
            {
                // The format chunk has to come before the data, as its figures are needed to read
                // the samples.
                return (Samples(reader, format, channels, bits), rate);
            }
            else
            {
                // Chunks are padded to an even length, so one of 5 bytes is skipped as 6. Without
                // the pad byte the next name would be read one byte off.
                reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
            }
        }

        throw new InvalidDataException($"{path} holds no samples.");
    }

    static float[] Samples(BinaryReader reader, int format, int channels, int bits)
    {
        int frameBytes = channels * bits / 8;
        // Whole division drops a frame cut off at the end: with 4 bytes to a frame, 10 bytes give
        // 2 frames.
        long frames = (reader.BaseStream.Length - reader.BaseStream.Position) / Math.Max(1, frameBytes);
        var samples = new float[frames];
        for (long frame = 0; frame < frames; frame++)
        {
            float sum = 0;
            for (int channel = 0; channel < channels; channel++)
            {
                // Integers are scaled to the range from -1 to 1, while floats are taken as they
                // are.
                sum += (format, bits) switch
                {
                    (3, 32) => reader.ReadSingle(),
                    (1, 16) => reader.ReadInt16() / 32768f,
                    (1, 32) => reader.ReadInt32() / 2147483648f,
                    _ => throw new InvalidDataException($"Samples of format {format} with {bits} bits are not read."),
                };
            }

            samples[frame] = sum / channels;
        }

        return samples;
    }
}
