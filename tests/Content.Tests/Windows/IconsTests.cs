/*
 * Holds the sprites that Icons offers as properties against the SVG files in the assets folder, by
 * name and in both directions.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;

namespace Brisklane.Content.Tests.Windows;

public sealed class IconsTests
{
    [Fact]
    public void Every_icon_file_has_a_name_in_code_and_draws_something()
    {
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!).ToList();
        var files = Directory.GetFiles(Path.Combine(Application.AssetsDirectory, "icons"), "*.svg");

        Assert.Equal(files.Select(Path.GetFileNameWithoutExtension).Order(), icons.Select(icon => icon.Name).Order());
        // Of the 1024 pixels, more than 40 must have a fourth value above 64, so a blank drawing
        // fails.
        Assert.All(icons, icon => Assert.True(icon.ToPixels(32, 32).Chunk(4).Count(pixel => pixel[3] > 64) > 40));
    }
}
