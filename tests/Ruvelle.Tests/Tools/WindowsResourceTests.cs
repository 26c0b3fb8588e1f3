extern alias bake;

using System.Buffers.Binary;
using bake::Ruvelle.Bake.Windows;
using SkiaSharp;

namespace Ruvelle.Tests;

public sealed class WindowsResourceTests
{
    [Fact]
    public void A_resource_file_begins_with_an_empty_entry_and_pads_each_entry_to_four_bytes()
    {
        var file = new ResourceFile();
        file.Add(ResourceType.Manifest, 1, [7, 8, 9]);

        // The sizes of data and header, type and id each as 0xFFFF and a number, four fields of no use here, flags, language.
        byte[] empty = [0, 0, 0, 0, 32, 0, 0, 0, 0xFF, 0xFF, 0, 0, 0xFF, 0xFF, 0, 0, .. new byte[16]];
        byte[] manifest =
            [3, 0, 0, 0, 32, 0, 0, 0, 0xFF, 0xFF, 24, 0, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0x30, 0, 0, 0, .. new byte[8], 7, 8, 9, 0];
        Assert.Equal([.. empty, .. manifest], file.ToArray());
    }

    [Fact]
    public void A_small_icon_image_is_a_bitmap_from_the_bottom_row_up_with_a_mask_of_its_clear_pixels()
    {
        using var image = Image(2, [new SKColor(255, 0, 0), SKColor.Empty, SKColor.Empty, new SKColor(0, 0, 255, 128)]);

        byte[] header = [40, 0, 0, 0, 2, 0, 0, 0, 4, 0, 0, 0, 1, 0, 32, 0, 0, 0, 0, 0, 24, 0, 0, 0, .. new byte[16]];
        byte[] colours = [0, 0, 0, 0, 255, 0, 0, 128, 0, 0, 255, 255, 0, 0, 0, 0];
        byte[] mask = [0x80, 0, 0, 0, 0x40, 0, 0, 0];
        Assert.Equal([.. header, .. colours, .. mask], IconResources.Encode(image));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(33, 5)]
    [InlineData(48, 48)]
    [InlineData(256, 256)]
    public void An_icon_image_reads_back_as_it_was_drawn(int width, int height)
    {
        // Clear, faint, half and solid pixels of many colours; a clear pixel keeps no colour, as a drawn one does not.
        byte[] alphas = [0, 1, 128, 255];
        var pixels = Enumerable.Range(0, width * height)
            .Select(i => alphas[i % 4] == 0
                ? SKColor.Empty
                : new SKColor((byte)(i * 7), (byte)(i * 13), (byte)(i * 31), alphas[i % 4]))
            .ToArray();
        using var image = Image(width, pixels);

        using var read = WindowsResources.Decode(IconResources.Encode(image), width, height);

        Assert.Equal(pixels, read.Pixels);
    }

    [Fact]
    public void The_details_and_version_numbers_read_back_whatever_the_lengths_of_their_texts()
    {
        // Texts of each length modulo 4, which leave each of the paddings between blocks.
        (string, string)[] details =
            [("A", "1"), ("Name", "two"), ("FileDescription", "Ruvelle"), ("Comments", "four"), ("E", "")];

        var version = VersionResource.Encode(new Version(1, 2, 3, 4), new Version(5, 6, 7), details);

        Assert.Equal(details.ToDictionary(), WindowsResources.Details(version));

        // The numbers after the key: a signature, the layout's version, then the file's and the product's, 16 bits a part.
        uint[] numbers =
            [.. Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadUInt32LittleEndian(version.AsSpan(40 + i * 4)))];
        Assert.Equal([0xFEEF04BD, 0x00010000, 0x00010002, 0x00030004, 0x00050006, 0x00070000], numbers);
    }

    private static SKBitmap Image(int width, SKColor[] pixels)
    {
        var image = new SKBitmap(new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.Pixels = pixels;
        return image;
    }
}
