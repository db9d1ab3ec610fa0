/*
 * Register enters one factory for each state of each site that can be bought, and a factory calls
 * Build only when it runs. Build puts the site's model and a slab of ground under one root named
 * after the item's key; land sites share the Earth slab, floating ones the Water slab.
 */
using Brisklane.Content.City.Buildings;
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Collectibles;

namespace Brisklane.Content.City;

/// <summary>The models that the shop's cards show: each plot on a slice of its ground, facing the viewer.</summary>
internal static class ItemPreviews
{
    private const string Folder = "City/Previews";
    private const float Thickness = 1.3f;

    /// <summary>
    /// Lowered because a land site's origin is at kerb height, above the soil; see Site.Position.
    /// </summary>
    private static readonly Prop Earth = new(() => Slice(Palette.Soil, Palette.Timber).Up(-Trimmings.Kerb));
    private static readonly Prop Water = new(() => Slice(Palette.Denim, Trimmings.Pool));

    public static void Register()
    {
        foreach (var site in Site.All)
        {
            // Starts at 1 because state 0 is the empty lot: three states give the suffixes _01 to
            // _03.
            foreach (var state in Enumerable.Range(1, site.States))
                Resources.Register($"{Folder}/{site.KeyOf(state)}", () => Build(site, state));
        }
    }

    private static SceneObject Build(Site site, int state)
    {
        var root = new SceneObject(site.KeyOf(state));
        site.Model(state).AddTo(root.AddChild("Model", localEulerAngles: Vector3.Up * 180));
        root.AddChild("Ground").Add(
            new MeshRenderer { Mesh = (site.IsAfloat ? Water : Earth).Mesh, Material = Material.Default });
        root.Add<ItemPreview>().CalculateSize();
        return root;
    }

    private static Shape Slice(Color bottom, Color top) =>
        Solids.Prism(Trimmings.PlotOutline, Thickness).Gradient(bottom, top).Up(-Thickness);
}
