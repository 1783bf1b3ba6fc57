using System.Buffers.Binary;
using SkiaSharp;
using Wumple.Desktop.Painting;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Platform;

/// <summary>
/// The game's icon in the files that Windows and macOS show for a program: drawn from the same picture as the
/// window's icon, at each size that they ask for, as PNG.
/// </summary>
public static class AppIcons
{
    public const string WindowsFile = "Icon.ico";
    public const string MacFile = "Icon.icns";

    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>Each kind of picture that a Mac icon holds, and its side in pixels.</summary>
    private static readonly (string Kind, int Side)[] MacKinds =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("ic11", 32),
        ("icp6", 64),
        ("ic12", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic13", 256),
        ("ic09", 512),
        ("ic14", 512),
        ("ic10", 1024),
    ];

    /// <summary>A Windows icon: a directory of entries, then their pictures.</summary>
    public static byte[] Windows()
    {
        var pictures = WindowsSides.Select(Png).ToArray();
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            var side = (byte)(WindowsSides[i] % 256);
            writer.Write([side, side, 0, 0]);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>A Mac icon: a header, then each picture behind its kind and length, all big-endian.</summary>
    public static byte[] Mac()
    {
        var file = new MemoryStream();
        file.Write("icns"u8);
        file.Write(new byte[4]);
        foreach (var (kind, side) in MacKinds)
        {
            var picture = Png(side);
            file.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            file.Write(BigEndian(8 + picture.Length));
            file.Write(picture);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    private static byte[] BigEndian(int number)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, number);
        return bytes;
    }

    private static byte[] Png(int side)
    {
        using var images = new SvgImages();
        using var data = images
            .Get(new SvgSprite("Icon", EmbeddedText.Read("Icon.svg")), side)
            .Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
