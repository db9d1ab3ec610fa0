/*
 * Checks how an EffectGroup drives the transition effects under one UI element: which callbacks
 * fire, and where the alpha stands afterwards. The constructor puts a UIElement and a fading
 * transition effect on the stage's object; a test then plays, stops or replaces transitions and
 * steps frames through the stage. Callbacks made by Note write to one shared list, so comparing
 * that list checks both which ones ran and in what order.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.UI;

namespace Brisklane.Framework.Tests.Effects;

public sealed class EffectGroupTests : IDisposable
{
    private readonly EffectHost stage = new();
    private readonly List<string> heard = [];
    private readonly EffectGroup group;

    public EffectGroupTests()
    {
        // The frames are longer than the tenth of a second that a transition takes from each.
        var root = stage.Rect.SceneObject.Add(new UIElement());
        // With 0.1 seconds counted per frame, a show moves alpha by 0.1 / 0.5 = 0.2 and a hide by
        // 0.1 / 1 = 0.1.
        group = new EffectGroup(root) { ShowTransitionTime = 0.5f, HideTransitionTime = 1 };
        stage.Add(EffectHost.Fade, ControlMode.Transition);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_hide_fails_a_running_show_and_goes_back_from_its_pose()
    {
        // A scale of zero shows that transitions run on unscaled time.
        Time.Scale = 0;
        group.PlayShowTransition(Note("shown"), Note("show failed"));
        Assert.Equal([0.2f, 0.4f], stage.Alphas(2));

        group.PlayHideTransition(Note("hidden"), Note("hide failed"));

        Assert.Equal([0.4f, 0.3f, 0.2f, 0.1f, 0, 0, 0], stage.Alphas(7));
        Assert.Equal(["show failed", "hidden"], heard);
    }

    [Fact]
    public void An_immediate_show_fails_a_running_hide_and_leaves_nothing_in_the_hidden_pose()
    {
        var showOnly = AddFadingPart(ControlMode.TransitionShow);
        var hideOnly = AddFadingPart(ControlMode.TransitionHide);
        group.PlayHideTransition(Note("hidden"), Note("hide failed"));
        // The play call takes the first step itself, so with these four frames the hide has made
        // five steps of 0.1 and stands at 0.5.
        stage.Framework.RunFrames(4);
        Assert.Equal(1, showOnly.Alpha);
        Assert.Equal(0.5f, hideOnly.Alpha, 0.001f);

        group.PlayImmediateShowTransition();

        Assert.Equal([1, 1, 1], stage.Alphas(3));
        Assert.Equal(1, hideOnly.Alpha);
        Assert.Equal(["hide failed"], heard);
    }

    [Fact]
    public void A_stopped_transition_succeeds_where_it_stands()
    {
        group.PlayShowTransition(Note("shown"), Note("show failed"));

        group.StopTransition();

        Assert.Equal([0.2f, 0.2f], stage.Alphas(2));
        Assert.Equal(["shown"], heard);
    }

    [Fact]
    public void A_nested_element_keeps_its_effects_to_itself()
    {
        var nested = AddFadingPart(ControlMode.Transition);
        // The UIElement makes this part the owner of the effect beside it, so the outer group
        // passes it over and its alpha stays 1.
        nested.SceneObject.Add(new UIElement());
        var own = AddFadingPart(ControlMode.Transition);

        group.PlayShowTransition(null, null);

        Assert.Equal(1, nested.Alpha);
        Assert.Equal(0.2f, own.Alpha, 0.001f);
    }

    [Fact]
    public void A_transition_on_a_destroyed_element_fails()
    {
        stage.Rect.SceneObject.DestroyNow();

        group.PlayShowTransition(Note("shown"), Note("show failed"));

        Assert.Equal(["show failed"], heard);
    }

    [Fact]
    public void A_transition_whose_element_is_destroyed_on_its_way_waits_to_be_stopped()
    {
        group.PlayShowTransition(Note("shown"), Note("show failed"));
        stage.Rect.SceneObject.DestroyNow();

        group.PlayHideTransition(Note("hidden"), Note("hide failed"));
        // A hide of one second needs ten steps, so these frames would have ended it had the
        // element lived.
        stage.Framework.RunFrames(10);
        Assert.Equal(["show failed"], heard);
        Assert.Empty(stage.Framework.Warnings);

        group.StopTransition();
        Assert.Equal(["show failed", "hidden"], heard);
        Assert.Single(stage.Framework.Warnings);
    }

    private CanvasGroup AddFadingPart(ControlMode mode)
    {
        var part = stage.Rect.SceneObject.AddChild("Part").Add(new CanvasGroup());
        stage.Add(EffectHost.Fade, mode, part);
        return part;
    }

    private Action Note(string what) => () => heard.Add(what);
}
