/*
 * Creates an EventSystem on a persistent scene object at start, unless the configuration turns
 * this off, and destroys that object when the service stops.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Logging;

namespace Maltrove.Input;

/// <summary>Keeps the event system on an object that survives scene changes.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public class InputService : CoreService, IInputService
{
    public EventSystem? EventSystem { get; private set; }

    protected override void Initialize()
    {
        // With creation turned off, EventSystem stays null, and callers must allow for that.
        if (!Core.Config.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            return;

        var owner = new SceneObject("Event System");
        owner.MoveTo(Stage.Persistent);
        EventSystem = owner.Add(new EventSystem());
    }

    protected override void Deinitialize() => EventSystem.OrNull()?.SceneObject.DestroyNow();
}
