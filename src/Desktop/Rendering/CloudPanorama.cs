/*
 * Scatters flat-bottomed clouds over one texture. Paint picks each cloud's place and size,
 * PaintCloud shapes it from overlapping discs, and Cover lays its pixels over what earlier clouds
 * left. The random seed is fixed, so equal cover gives equal clouds.
 */
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// Paints a band of clouds that wraps around the horizon: red holds how sunlit a pixel is, alpha how dense.
/// </summary>
internal sealed class CloudPanorama
{
    private const int Width = 2048;
    private const int Height = 256;
    private const int MostClouds = 26;

    private readonly Random random = new(11);
    private readonly Texture texture = new(Width, Height) { Repeats = true };

    public static Texture Paint(float cover)
    {
        var panorama = new CloudPanorama();
        // A cover of 0.5 paints clouds 0 to 12; a higher cover keeps those and adds more.
        for (var i = 0; i < cover * MostClouds; i++)
        {
            // Irrational strides spread any number of clouds evenly. Those near the horizon are far away, so small.
            var height = MathF.Pow((0.3f + i * 0.7549f) % 1, 1.8f);
            panorama.PaintCloud(new Vector2(i * 0.618f % 1 * Width, 24 + height * 140), 11 + height * 20);
        }

        return panorama.texture;
    }

    private void PaintCloud(Vector2 foot, float size)
    {
        var puffs = new Vector3[random.Next(5, 9)];
        for (var i = 0; i < puffs.Length; i++)
        {
            var along = (i + 0.5f) / puffs.Length;
            var radius = size * (0.25f + MathF.Sin(along * MathF.PI) * (0.35f + random.NextSingle() * 0.6f));
            puffs[i] = new Vector3((along - 0.5f) * puffs.Length * size * 0.72f, radius * 0.5f, radius);
        }

        var reach = (int)(size * (puffs.Length * 0.36f + 1));
        for (var y = -3; y < size * 2 + 3; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var inside = float.MinValue;
                foreach (var puff in puffs)
                    inside = Math.Max(inside, puff.Z - Vector2.Distance(new(x, y), new(puff.X, puff.Y)));
                // Taking the lesser of the depth inside the puffs and y cuts the cloud flat at its
                // foot. The edge fades over 2.2 pixels: -1.1 gives 0, 1.1 gives 1.
                var density = Math.Clamp(Math.Min(inside, y) / 2.2f + 0.5f, 0, 1);
                var light = Math.Clamp(0.3f + (y * 1.15f - inside * 0.45f) / size, 0, 1);
                // Left of the seam the sum is negative, so Width is added before the remainder.
                Cover(((int)foot.X + x + Width) % Width, (int)foot.Y + y, light, density);
            }
        }
    }

    private void Cover(int x, int y, float light, float density)
    {
        var behind = texture.GetPixel(x, y);
        // Over an opaque pixel, a density of 0.25 takes a quarter of the new light; over an empty
        // one, share is 1.
        var share = 1 - behind.A * (1 - density);
        texture.SetPixel(x, y, new Color(float.Lerp(behind.R, light, share), 0, 0, Math.Max(behind.A, density)));
    }
}
