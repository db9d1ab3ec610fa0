using Brisklane.Engine.Canvas;
using Maltrove.Initialization;

namespace Maltrove.Input;

/// <summary>Owns the component that governs the user interface's pointer input.</summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "inputServiceType", "Maltrove.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    EventSystem? EventSystem { get; }
}
