/*
 * Writes the icon to memory and walks through its entries in the order of IconVerb.Pictures,
 * checking the kind, size and transparency of each.
 */
using System.Buffers.Binary;
using System.Text;
using Ostrune.Playtest;
using SkiaSharp;

namespace Ostrune.Tests;

public sealed class IconVerbTests
{
    [Fact]
    public void The_macOS_icon_holds_every_size_as_a_picture_of_the_emblem()
    {
        using var stream = new MemoryStream();
        IconVerb.Write(stream);
        byte[] file = stream.ToArray();

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        int at = 8;
        foreach ((string kind, int side) in IconVerb.Pictures)
        {
            Assert.Equal(kind, Encoding.ASCII.GetString(file, at, 4));
            // An entry's length counts its own 8 bytes of kind and length, so the picture takes 8
            // less, and adding the length leads to the next entry.
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using SKBitmap picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
            Assert.Equal((side, side), (picture.Width, picture.Height));
            Assert.Equal(255, picture.GetPixel(side / 2, side / 2).Alpha);
            Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
            at += length;
        }

        Assert.Equal(file.Length, at);
    }
}
