/*
 * Polls registered conditions every frame on one persistent component, created on first use.
 * Observe adds a request; OnFrame collects those whose condition holds and then runs their
 * handlers. CoreAudioSource uses it to notice the end of a sound.
 */
namespace Maltrove.Audio;

/// <summary>Checks conditions once a frame and reports each one once, when it first holds.</summary>
public sealed class Supervisor : Component
{
    private static Supervisor? instance;

    private readonly List<IObservationRequest> observedObjects = [];
    private readonly Queue<IObservationRequest> removeList = [];

    public interface IObservationRequest
    {
        bool IsCompleted { get; }

        void ValidateConditionFulfilled();
    }

    /// <summary>
    /// A component that was destroyed is replaced, but its requests are lost with it.
    /// </summary>
    public static Supervisor Instance => instance = instance.OrNull() ?? Create();

    public static void Observe<T>(
        T objectToObserve, Func<T, bool>? validateFunction, Action? validateConditionFulfilled) =>
        Instance.observedObjects.Add(
            new ObservationRequest<T>(objectToObserve, validateFunction, validateConditionFulfilled));

    /// <summary>
    /// Goes through the field, because Instance would create a component just to empty it.
    /// </summary>
    public static void StopWatchingAll() => instance?.observedObjects.Clear();

    public static void Deinitialize()
    {
        StopWatchingAll();
        instance.OrNull()?.SceneObject.Destroy();
        instance = null;
    }

    protected override void OnFrame()
    {
        // Handlers wait until this loop is over, because they may call Observe and change the list
        // being walked.
        for (var i = 0; i < observedObjects.Count; i++)
        {
            if (!observedObjects[i].IsCompleted)
                continue;
            removeList.Enqueue(observedObjects[i]);
            // The step back makes the loop check the request that has just moved into this slot.
            observedObjects.RemoveAt(i--);
        }

        // If a handler throws, those behind it are still here in the next frame.
        while (removeList.TryDequeue(out var request))
            request.ValidateConditionFulfilled();
    }

    private static Supervisor Create()
    {
        var holder = new SceneObject("Supervisor");
        holder.MoveTo(Stage.Persistent);
        return holder.Add(new Supervisor());
    }

    public sealed class ObservationRequest<T>(
        T objectToObserve, Func<T, bool>? validateFunction, Action? validateConditionFulfilled) : IObservationRequest
    {
        /// <summary>
        /// A request without a condition completes at the next check.
        /// </summary>
        public bool IsCompleted => validateFunction?.Invoke(objectToObserve) ?? true;

        public void ValidateConditionFulfilled() => validateConditionFulfilled?.Invoke();
    }
}
