using System.Buffers.Binary;
using System.CommandLine;
using System.Text;
using Ostrune.Content;
using SkiaSharp;

namespace Ostrune.Playtest;

/// <summary>Writes the game's emblem as the icon file of a macOS application.</summary>
internal sealed class IconVerb : IVerb
{
    /// <summary>Each kind of picture in the file, and its side in pixels; the second of a pair is for sharp screens.</summary>
    internal static readonly (string Kind, int Side)[] Pictures =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256),
        ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public Command Describe()
    {
        var file = new Option<string>("--out") { Description = "The .icns file to write.", Required = true };
        var command = new Command("icon", "Write the game's icon for a macOS application.") { file };
        command.SetAction(given =>
        {
            string path = given.GetRequiredValue(file);
            using (FileStream stream = File.Create(path)) Write(stream);
            return Verdict.Give(true, new { icon = path, pictures = Pictures.Length });
        });
        return command;
    }

    /// <summary>The file: its kind and length, then each picture as PNG under its kind and length, all big-endian.</summary>
    internal static void Write(Stream stream)
    {
        var pictures = Pictures.Select(picture => (picture.Kind, Png: Png(picture.Side))).ToList();
        Header(stream, "icns", 8 + pictures.Sum(picture => 8 + picture.Png.Length));
        foreach ((string kind, byte[] png) in pictures)
        {
            Header(stream, kind, 8 + png.Length);
            stream.Write(png);
        }
    }

    private static byte[] Png(int side)
    {
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = SKImage.FromPixelCopy(info, Emblem.Icon(side));
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Header(Stream stream, string kind, int length)
    {
        Span<byte> header = stackalloc byte[8];
        Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        stream.Write(header);
    }
}
