/*
 * Paints the scene in layers from back to front: sky, clouds, hills, town, road and car. The car
 * stays in the middle, and the sense of driving comes from strips that drift past it, faster the
 * nearer they are: 16, 40, 170 and 620. Each strip repeats a pattern and is told the pattern's
 * length, so that it can jump back by that much unnoticed. The order of calls in Build is
 * therefore the drawing order.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Predefined;

/// <summary>The picture behind the loading window: a little car driving through a town that never ends.</summary>
internal static class StreetScene
{
    private const float RoadHeight = 230;
    private const float PavementHeight = 34;
    /// <summary>
    /// The top of the pavement, 230 + 34 = 264. The sky starts here, while the tiles stand 4 lower,
    /// at 260, so that the pavement, drawn later, covers their bottom edge.
    /// </summary>
    private const float Horizon = RoadHeight + PavementHeight;
    private const float TileWidth = 960;

    /// <summary>Wide enough for a 32:9 screen, with a tile to spare.</summary>
    private const float StripWidth = 6 * TileWidth;

    public static void Build(LayoutRect screen)
    {
        screen.Shape(Shapes.Fade(Color.Hex(0x3D9BFF), Color.Hex(0xCDF0FF)), Place.Fill(0, Horizon, 0, 0));
        AddClouds(screen);
        AddTiles(screen, Icons.SceneryHills, height: 400, speed: 40);
        AddTiles(screen, Icons.SceneryTown, height: 300, speed: 170);
        AddRoad(screen);
        AddCar(screen);
    }

    private static void AddClouds(LayoutRect screen)
    {
        // The three clouds form one pattern of 1920 units, laid three times along the strip of
        // 5760. The last cloud ends at 1590 + 240 = 1830, inside the pattern, so copies do not run
        // into each other.
        const float repeat = 2 * TileWidth;
        var strip = Strip(screen, Place.Top(0, 0, StripWidth, 420), speed: 16, repeat);
        for (var x = 0f; x < StripWidth; x += repeat)
        {
            strip.Icon(Icons.Cloud, Place.TopLeft(x + 60, 70, 300, 150));
            strip.Icon(Icons.Cloud, Place.TopLeft(x + 760, 20, 170, 85), Color.White.WithAlpha(0.6f));
            strip.Icon(Icons.Cloud, Place.TopLeft(x + 1590, 250, 240, 120), Color.White.WithAlpha(0.9f));
        }
    }

    private static void AddTiles(LayoutRect screen, Sprite tile, float height, float speed)
    {
        // Tiles overlap a little, so that no seam opens between them at any scale.
        var strip = Strip(screen, Place.Bottom(0, Horizon - 4, StripWidth, height), speed, TileWidth);
        for (var x = 0f; x < StripWidth; x += TileWidth)
            strip.Shape(tile, Place.Left(x, 0, TileWidth + 4, height));
    }

    private static void AddRoad(LayoutRect screen)
    {
        // The road reaches 4 units up behind the pavement, and the kerb, from 222 to 236, is drawn
        // last to cover the line at 230 where they meet.
        screen.Shape(null, Place.AcrossBottom(0, RoadHeight + 4), Color.Hex(0x46537F));
        screen.Shape(null, Place.AcrossBottom(RoadHeight, PavementHeight), Color.Hex(0xE8EEFA));
        screen.Shape(null, Place.AcrossBottom(RoadHeight - 8, 14), Color.Hex(0xB4C4E6));

        const float repeat = 240;
        // Each dash is 130 long with a gap of 110, which makes the 240 of the repeat. Change the
        // spacing and the repeat together, or the dashes will jump.
        var dashes = Strip(screen, Place.Bottom(0, 128, StripWidth, 12), speed: 620, repeat);
        for (var x = 0f; x < StripWidth; x += repeat)
            dashes.Shape(Shapes.Capsule, Place.Left(x, 0, 130, 12), Color.White.WithAlpha(0.85f));
    }

    private static void AddCar(LayoutRect screen)
    {
        // The shadow comes first so that it lies under the car, and it is a separate shape so that
        // it keeps still while the car bobs.
        screen.Shape(Shapes.Capsule, Place.Bottom(0, 160, 390, 34), Theme.Ink.WithAlpha(0.45f));
        var car = screen.Icon(Icons.VehicleCar, Place.Bottom(0, 160, 440, 220));
        car.SceneObject.Add(new Bob { Reach = new(0, 2), Period = 0.3f });
    }

    /// <summary>
    /// The repeat must be a whole number of pattern lengths, or the strip would visibly skip when
    /// it starts over.
    /// </summary>
    private static LayoutRect Strip(LayoutRect screen, LayoutRect place, float speed, float repeat) =>
        screen.Add("Strip", place, new Drift { Speed = speed, Repeat = repeat }).Rect;
}
