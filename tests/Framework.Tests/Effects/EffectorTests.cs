/*
 * Checks what single effectors do to their targets: layout transforms, alpha, particles and sound.
 * Tests push an effect to its end through Finish or hold it at a chosen progress through Pose, and
 * both helpers run a frame before the result is read; the fade and particle tests set the progress
 * directly and read the result at once. Effects added to the stage's rectangle stay on it for the
 * rest of the test, so later ones combine with earlier ones.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Platform;
using Maltrove.Effects;
using Maltrove.Effects.Internal;

namespace Brisklane.Framework.Tests.Effects;

public sealed class EffectorTests : IDisposable
{
    private readonly EffectHost stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Transform_effectors_on_one_object_combine_with_its_resting_pose()
    {
        stage.Rect.AnchoredPosition = new Vector2(100, 100);
        stage.Rect.LocalScale = new Vector3(3);
        stage.Rect.LocalEulerAngles = new Vector3(0, 0, 10);

        // Offsets and angles are added to the resting pose, 100 + 10 and 10 + 20 + 30, while a
        // relative scale multiplies it, 3 * 2.
        Finish(Slide(10, 0), Slide(0, 5), Scale(2, relative: true), Turn(20), Turn(30));
        Assert.Equal(new Vector2(110, 105), stage.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(6), stage.Rect.LocalScale);
        Assert.Equal(60, stage.Rect.LocalEulerAngles.Z, 0.01f);

        // An absolute scale takes the place of the resting 3, but the relative effect from before
        // still counts, so 0.5 * 2 gives 1.
        Finish(Scale(0.5f, relative: false));
        Assert.Equal(Vector3.One, stage.Rect.LocalScale);
    }

    /// <summary>
    /// A shift of 0.04 is too small to count and the slide still ends at exactly 10, whereas a
    /// shift of 50 moves the resting place and gives 50 + 10.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 10)]
    [InlineData(50f, 60)]
    public void A_clear_move_from_outside_sets_a_new_resting_place(float move, float expected)
    {
        var slide = stage.Add(Slide(10, 0));
        stage.Framework.RunFrames();

        stage.Rect.AnchoredPosition += new Vector2(move, 0);
        slide.Skip();
        stage.Framework.RunFrames();

        Assert.Equal(expected, stage.Rect.AnchoredPosition.X);
    }

    [Fact]
    public void A_turn_of_more_than_half_a_circle_keeps_its_direction()
    {
        // Half of 200 degrees is 100. Turning the shorter way round, by -160, would stand at -80
        // here, that is 280.
        Pose(stage.Add(Turn(200)), 0.5f);

        Assert.Equal(100, stage.Rect.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_slide_starts_just_off_the_screen_even_after_the_window_was_resized()
    {
        var canvas = new SceneObject("Canvas", null, new LayoutRect());
        canvas.Add(new CanvasRoot());
        canvas.Add(new CanvasScaler());
        stage.Rect.SetParent(canvas.Transform, keepWorldPose: false);
        stage.Rect.AnchoredPosition = new Vector2(-200, 60);
        var slide = stage.Add(new SlideEffectorData { OffScreen = true, Direction = SlideDirection.Right });
        stage.Framework.RunFrames();
        Assert.Equal(1280, stage.Rect.ScreenRect.X, 0.1f);

        // Resizing while the slide is half-way shows that the starting point is worked out anew
        // from the new width, and that the displaced position is not mistaken for the resting one.
        Pose(slide, 0.5f);
        Display.Resize(1680, 720);
        stage.Framework.RunFrames();
        Pose(slide, 0);
        Assert.Equal(1680, stage.Rect.ScreenRect.X, 0.1f);

        Pose(slide, 1);
        Assert.Equal(new Vector2(-200, 60), stage.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_shake_swings_within_its_reach_and_comes_to_rest()
    {
        var shake = stage.Add(new ShakeEffectorData
        {
            OctaveCount = 4,
            PositionAmplitude = new Vector3(20, 0, 0),
            RotationAmplitude = new Vector3(0, 0, 10),
        });
        // ToList runs the poses here, once and in order, and the last has a progress of 1, which
        // the final assertion relies on.
        var reach = Enumerable.Range(1, 40).Select(step =>
        {
            Pose(shake, step / 40f);
            return MathF.Abs(stage.Rect.AnchoredPosition.X);
        }).ToList();

        // Nothing moves in the first nine steps, up to a progress of 9 / 40 = 0.225.
        Assert.Equal(0, reach[..9].Max());
        Assert.InRange(reach.Max(), 4, 15);
        Assert.Equal((Vector2.Zero, Quaternion.Identity), (stage.Rect.AnchoredPosition, stage.Rect.LocalRotation));
    }

    [Fact]
    public void A_fade_takes_the_group_else_the_graphic_else_the_renderer_alone()
    {
        var grouped = stage.Rect.SceneObject.Add(new Image());
        var graphic = new SceneObject("Graphic", null, new LayoutRect()).Add(new Image { Color = Color.Red });
        var renderer = new SceneObject("Mesh").Add(new MeshRenderer { Material = new Material() });

        foreach (var target in new Component[] { grouped, graphic, renderer })
            stage.Add(EffectHost.Fade, on: target).SetProgress(0.25f);

        Assert.Equal((0.25f, 1), (stage.Group.Alpha, grouped.Color.A));
        Assert.Equal(new Color(1, 0, 0, 0.25f), graphic.Color);
        // The renderer's alpha goes into an override, so the material, which other renderers may
        // share, keeps its own value.
        Assert.Equal(0.25f, renderer.OverridesAt(0)!.GetFloat(PropertyId.Alpha));
        Assert.NotEqual(0.25f, renderer.Material.GetFloat(PropertyId.Alpha));
    }

    [Fact]
    public void A_one_shot_fires_once_and_is_armed_again_at_zero()
    {
        var sparks = new SceneObject("Sparks").Add(new ParticleEmitter());
        var effect = stage.Add(new PlayParticleEffectorData { ParticleObject = sparks.SceneObject, spanStart = 0.5f });

        // With a span from 0.5, progress 0.6 fires, 0.8 does not fire again, 0.2 lies before the
        // span and arms the effector, and 1 fires once more.
        Assert.Equal([false, true, false, false, true], new[] { 0.4f, 0.6f, 0.8f, 0.2f, 1 }.Select(progress =>
        {
            // Stopping first means that IsPlaying tells only of this step.
            sparks.Stop();
            effect.SetProgress(progress);
            return sparks.IsPlaying;
        }));
    }

    [Fact]
    public void Empty_one_shot_data_is_reported_not_thrown()
    {
        var bare = new PlayParticleEffectorData { ParticleObject = new SceneObject("Bare") };

        Finish(new PlaySoundEffectorData(), new PlayParticleEffectorData(), bare);

        Assert.Equal(
            ["Audio key is not filled", "Particle system object is null", "Particle system not found in object"],
            stage.Framework.Errors);
    }

    private static SlideEffectorData Slide(float x, float y) =>
        new() { OffScreen = false, Offset = new Vector3(x, y, 0) };

    private static ScaleEffectorData Scale(float to, bool relative) =>
        new() { UseUnifiedScale = true, UseRelativeScale = relative, UnifiedFrom = 1, UnifiedTo = to };

    private static RotateEffectorData Turn(float degrees) => new() { TargetRotation = new Vector3(0, 0, degrees) };

    private void Finish(params EffectorData[] effectors)
    {
        foreach (var effector in effectors)
            stage.Add(effector).Skip();
        stage.Framework.RunFrames();
    }

    private void Pose(Effect effect, float progress)
    {
        effect.SetProgress(progress);
        stage.Framework.RunFrames();
    }
}
