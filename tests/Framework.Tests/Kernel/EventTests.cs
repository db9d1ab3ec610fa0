using Brisklane.Engine.Canvas;
using Maltrove.Events;
using Maltrove.FilteredLogger;
using Maltrove.States;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class EventTests : IDisposable
{
    private readonly CoreHost core = new();

    public void Dispose() => core.Dispose();

    [Fact]
    public void A_cloned_binding_calls_the_clone_with_each_kind_of_argument()
    {
        Resources.Register("Panel", () =>
        {
            var root = new SceneObject("Panel", null, new LayoutRect());
            var target = root.Add(new Target());
            root.Add(new Slider());
            root.Add(new SliderEventBinding
            {
                events = new SliderEvent()
                    .Forward((Action<float>)target.Take)
                    .Call(target.Take)
                    .Call(target.Take, 7f)
                    .Call(target.Take, 3)
                    .Call(target.Take, root.Add(new StateParam { state = "menu" }))
                    .Call(LogEvents.Warning, "static"),
            });
            return root;
        });
        var template = Resources.Load<Target>("Panel")!;
        Assert.Empty(EventCheck.FindUnresolved(template.SceneObject));
        var clone = template.Instantiate();

        clone.Get<Slider>()!.Value = 0.5f;

        Assert.Equal(["nothing", 7f, 3, "menu"], clone.Taken.Skip(1));
        Assert.Equal(0.5f, clone.Taken[0]);
        Assert.Equal(["static"], core.Warnings);
        Assert.Empty(template.Taken);
    }

    [Theory]
    [InlineData("No.Such.Class", "Take", ParameterType.Void)]
    [InlineData("Old.Target", "Missing", ParameterType.Void)]
    [InlineData("Old.Target", "Take", ParameterType.Bool)]
    [InlineData("Old.Target", "Take", ParameterType.Component)]
    public void An_action_that_does_not_resolve_is_inert_and_the_check_finds_it(
        string type, string method, ParameterType kind)
    {
        var root = new SceneObject("Panel");
        var target = root.Add(new Target());
        var bound = new Event
        {
            actions =
            [
                new() { classType = type, classMethod = method, parameterType = kind, actionComponent = target },
                new() { classType = "Old.Target", classMethod = "Take", actionComponent = target },
            ],
        };
        root.AddChild("Button").Add(new ButtonEventBinding { events = bound });

        bound.Execute();

        Assert.Equal(["nothing"], target.Taken);
        Assert.Equal(
            [$"Button: ButtonEventBinding.events calls {type}.{method}({kind})"], EventCheck.FindUnresolved(root));
    }

    [Fact]
    public void A_lambda_cannot_be_bound_because_it_has_no_name_to_survive_cloning() =>
        Assert.Throws<ArgumentException>(() => new Event().Call(() => { }));

    [Maltrove.FormerlyKnownAs("Old.Target")]
    public sealed class Target : Component
    {
        public List<object> Taken { get; } = [];

        public void Take() => Taken.Add("nothing");

        public void Take(float value) => Taken.Add(value);

        public void Take(int value) => Taken.Add(value);

        public void Take(StateParam value) => Taken.Add(value.state);
    }
}
