/*
 * Applies each effect recipe to a part of a window template, shows the window and checks that the
 * part first moves and then returns to the pose it had before. The host supplies the UI service
 * that loads the template, and Names feeds the keys of Recipes to the theory, so a new entry is
 * tested without further code.
 */
using Brisklane.Content.Effects;
using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.UI;

namespace Brisklane.Content.Tests.Effects;

public sealed class EffectRecipeTests : IDisposable
{
    private static readonly Dictionary<string, Func<Transform, Effect>> Recipes = new()
    {
        ["pop"] = part => part.PopIn(),
        ["fade"] = part => part.FadeIn(),
        ["slide"] = part => part.SlideIn(SlideDirection.TopLeft),
        ["bump"] = part => part.Bump(),
        ["shake"] = part => part.Shake(),
        ["pulse"] = part => part.Pulse(),
        ["pop with window"] = part => part.PopWithWindow(delay: 0.3f),
        ["fade with window"] = part => part.FadeWithWindow(),
        ["slide with window"] = part => part.SlideWithWindow(SlideDirection.Bottom),
        ["drift with window"] = part => part.DriftWithWindow(new Vector2(0, -80)),
    };

    private readonly CoreHost core = new CoreHost().With(typeof(IUIService)).Start();

    public static TheoryData<string> Names => [.. Recipes.Keys];

    public void Dispose() => core.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_recipe_in_a_template_moves_its_part_and_leaves_it_at_rest(string name)
    {
        Resources.Register("Window", () =>
        {
            var root = new SceneObject("Window", null, LayoutRect.Stretched());
            // The recipe runs before the window component is added, so it cannot count on finding
            // one.
            Recipes[name](root.AddRect("Part", new LayoutRect()));
            return root.Add(new HudWindow { key = "window" }).SceneObject;
        });
        var window = (Window)Core.UI.LoadAndRegisterWindow("Window")!;
        var part = (LayoutRect)window.Transform.Children[0];
        var effect = part.Get<Effect>()!;
        var rest = Pose();

        window.Show();
        // Showing the window does not start an independent effect.
        if (effect.controlMode == ControlMode.Independent)
            effect.Play();
        // This is shorter than the 0.3 delay of one recipe, so a delayed effect must already have
        // left the rest pose while it waits.
        core.RunFor(0.12);
        Assert.NotEqual(rest, Pose());

        if (effect.IsPlaying)
            effect.CancelLoop();
        core.RunFor(2);
        Assert.Equal(rest, Pose());

        (Vector2, Vector3, Quaternion, float) Pose() =>
            (part.AnchoredPosition, part.LocalScale, part.LocalRotation, part.Get<CanvasGroup>()?.Alpha ?? 1);
    }
}
