using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>The tile that gives ground and water their close-up pattern: red holds blotches, green holds flecks.</summary>
internal static class GroundDetail
{
    private const int Size = 256;
    private const int FleckCount = 900;

    public static GpuTexture Create(GL gl)
    {
        var flecks = ScatterFlecks();
        var pixels = new uint[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = GpuVertex.Pack(new Vector4(Blotch(i % Size, i / Size), flecks[i], 0, 1) / 2 + new Vector4(0.5f));

        var texture = new GpuTexture(gl);
        texture.Upload(Size, Size, pixels, TextureMinFilter.LinearMipmapNearest, repeats: true);
        return texture;
    }

    /// <summary>Noise from -1 to 1, faded into itself one tile away so that it has no seam.</summary>
    private static float Blotch(int x, int y)
    {
        const float HillsPerTexel = 7f / Size;

        var (u, v) = ((float)x / Size, (float)y / Size);
        var shares = new Vector4((1 - u) * (1 - v), u * (1 - v), (1 - u) * v, u * v);
        var noises = new Vector4(At(x, y), At(x - Size, y), At(x, y - Size), At(x - Size, y - Size));
        return 1.4f * Vector4.Dot(shares, noises) / shares.Length();

        static float At(int x, int y) => Perlin.Layered(x * HillsPerTexel, y * HillsPerTexel, layers: 3);
    }

    /// <summary>Cones, light and dark by turns. The shader cuts them off level, which keeps their rims sharp up close.</summary>
    private static float[] ScatterFlecks()
    {
        const int Reach = 5;

        var random = new Random(1);
        var heights = new float[Size * Size];
        for (var i = 0; i < FleckCount; i++)
        {
            var (x, y, radius) = (random.Next(Size), random.Next(Size), 1.4f + 1.8f * random.NextSingle());
            for (var dy = -Reach; dy <= Reach; dy++)
            {
                for (var dx = -Reach; dx <= Reach; dx++)
                {
                    ref var height = ref heights[(y + dy + Size) % Size * Size + (x + dx + Size) % Size];
                    height = float.MaxMagnitude(height, MathF.Max(0, 1 - float.Hypot(dx, dy * 0.65f) / radius) * (i % 2 * 2 - 1));
                }
            }
        }

        return heights;
    }
}
