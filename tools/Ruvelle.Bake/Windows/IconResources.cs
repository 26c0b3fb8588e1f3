using SkiaSharp;

namespace Ruvelle.Bake.Windows;

/// <summary>
/// An icon as a Windows program carries it: each size as a resource of its own, and a group that lists them all, from which
/// the desktop picks the size that it needs.
/// </summary>
public static class IconResources
{
    /// <summary>
    /// From this many pixels a side an image is kept as PNG, which keeps the largest small and which Windows reads at that
    /// size; below it, as the bitmap that every reader of icons knows.
    /// </summary>
    private const int SmallestPng = 256;

    private const int BitmapHeaderSize = 40;
    private const ushort BitsPerPixel = 32;

    /// <summary>Gives the images the ids from 1 up, in the order given, and the group <paramref name="groupId"/>.</summary>
    /// <param name="images">Square, with straight alpha.</param>
    public static void Add(ResourceFile resources, ushort groupId, IReadOnlyList<SKBitmap> images)
    {
        using var group = new MemoryStream();
        using var list = new BinaryWriter(group);
        list.Write((ushort)0); // Reserved.
        list.Write((ushort)1); // An icon, where 2 would be a cursor.
        list.Write((ushort)images.Count);
        for (var i = 0; i < images.Count; i++)
        {
            var (image, id) = (images[i], (ushort)(i + 1));
            var data = Encode(image);
            resources.Add(ResourceType.Icon, id, data);

            // A side of 256 does not fit in the byte, and is written as 0.
            list.Write((byte)image.Width);
            list.Write((byte)image.Height);
            list.Write((byte)0); // Colours in a palette: none.
            list.Write((byte)0); // Reserved.
            list.Write((ushort)1); // Colour planes.
            list.Write(BitsPerPixel);
            list.Write(data.Length);
            list.Write(id);
        }

        list.Flush();
        resources.Add(ResourceType.IconGroup, groupId, group.ToArray());
    }

    /// <summary>One image as an icon resource holds it.</summary>
    public static byte[] Encode(SKBitmap image)
    {
        if (image.Width >= SmallestPng)
        {
            using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
            return png.ToArray();
        }

        using var bitmap = new MemoryStream();
        using var writer = new BinaryWriter(bitmap);
        var maskRowBytes = (image.Width + 31) / 32 * 4;
        writer.Write(BitmapHeaderSize);
        writer.Write(image.Width);
        writer.Write(image.Height * 2); // The colours and then the mask, each as high as the image.
        writer.Write((ushort)1); // Colour planes.
        writer.Write(BitsPerPixel);
        writer.Write(0); // Not compressed.
        writer.Write(image.Height * (image.Width * 4 + maskRowBytes));
        writer.Write(0L); // Pixels a metre across and down: not given.
        writer.Write(0L); // Colours in a palette, and of those that matter: none.

        // Rows from the bottom up, as blue, green, red and alpha.
        for (var y = image.Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var pixel = image.GetPixel(x, y);
                writer.Write([pixel.Blue, pixel.Green, pixel.Red, pixel.Alpha]);
            }
        }

        // A bit for each pixel, set where it is clear, for readers that know no alpha; each row padded to 4 bytes.
        var mask = new byte[maskRowBytes];
        for (var y = image.Height - 1; y >= 0; y--)
        {
            Array.Clear(mask);
            for (var x = 0; x < image.Width; x++)
            {
                if (image.GetPixel(x, y).Alpha == 0)
                    mask[x / 8] |= (byte)(0x80 >> (x % 8));
            }

            writer.Write(mask);
        }

        writer.Flush();
        return bitmap.ToArray();
    }
}
