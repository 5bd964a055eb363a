/*
 * Recognises the format by its first bytes, then reads big-endian sizes at fixed places in a PNG
 * or by walking a JPEG's segments, with null when no size is found.
 */
using System.Buffers.Binary;

namespace Brevika.Platform.Graphics;

/// <summary>Reads the size of a PNG or JPEG file without decoding it.</summary>
static class BitmapHeader
{
    public static Vector2? SizeOf(ReadOnlySpan<byte> file) => file switch
    {
        [0x89, (byte)'P', (byte)'N', (byte)'G', ..] when file.Length > 32 =>
            new Vector2(BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..])),
        [0xFF, 0xD8, ..] => JpegSize(file[2..]),
        _ => null,
    };

    static Vector2? JpegSize(ReadOnlySpan<byte> rest)
    {
        while (rest.Length > 9 && rest[0] == 0xFF)
        {
            bool startsFrame = rest[1] is >= 0xC0 and <= 0xC2;
            if (startsFrame)
            {
                // Height comes before width in a JPEG frame header.
                return new Vector2(BinaryPrimitives.ReadUInt16BigEndian(rest[7..]), BinaryPrimitives.ReadUInt16BigEndian(rest[5..]));
            }

            // The stored length counts its own two bytes but not the marker's, so 16 means a step
            // of 18.
            rest = rest[Math.Min(rest.Length, 2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]))..];
        }

        return null;
    }
}
