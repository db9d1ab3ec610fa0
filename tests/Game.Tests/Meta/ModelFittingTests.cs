/*
 * Checks how a model is scaled into a preview area and how a town's state objects get their
 * pivots. Both tests open a TownRig before making scene objects and then compare renderer bounds,
 * which show where a mesh really ends up.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Collectibles;

namespace Brisklane.Game.Tests.Meta;

public sealed class ModelFittingTests
{
    /// <summary>
    /// The tighter fit decides. A box 4 high in an area 1 high gives 1 / 4 = 0.25, though its width
    /// of 2 would allow 0.5. A box 4 deep in an area 2 wide gives 2 / 4 = 0.5, so depth counts as
    /// width.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 1, 1, 0.25f)]
    [InlineData(1, 1, 4, 2, 0.5f)]
    public void A_preview_fits_the_area_and_stands_on_the_origin(
        float x, float y, float z, float areaWidth, float scale)
    {
        using var rig = new TownRig();
        var model = new SceneObject("Model");
        var renderer = model.Add(new MeshRenderer { Mesh = Solids.Box(x, y, z).At(3, 2, 1).ToMesh() });
        var preview = model.Add<ItemPreview>();
        preview.CalculateSize();
        preview.UpdatePresentation(areaWidth, 1);
        Assert.Equal(Bounds.Around(new Vector3(0, y / 2, 0) * scale, new Vector3(x, y, z) * scale), renderer.Bounds);
    }

    [Fact]
    public void Authoring_finds_the_states_and_grounds_their_pivots_without_moving_the_models()
    {
        using var rig = new TownRig();
        var city = new SceneObject("City");
        var area = city.AddChild("Town");
        var (bare, group) = (area.AddChild("A0"), area.AddChild("A1"));
        var mesh = Solids.Box(2, 2, 2).At(5, 1, 0).ToMesh();
        Renderer[] models =
            [bare.Add(new MeshRenderer { Mesh = mesh }), group.AddChild("Part").Add(new MeshRenderer { Mesh = mesh })];

        var authoring = new SceneryAuthoring(city.Add<SceneryObjectsManager>());
        authoring.SetUp();
        authoring.GroundPivots();
        // The state that carries its own renderer is checked through its parent, the one with a
        // child part through itself.
        Assert.All(
            [bare.Transform.Parent!, group.Transform], pivot => Assert.Equal(new Vector3(5, 1, 0), pivot.Position));
        Assert.All(models, model => Assert.Equal(mesh.Bounds, model.Bounds));

        authoring.ShowState("A1");
        Assert.Equal((false, true), (bare.ActiveSelf, group.ActiveSelf));
    }
}
