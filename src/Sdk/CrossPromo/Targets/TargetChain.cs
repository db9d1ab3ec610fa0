/*
 * Finds the target classes by reflection, sorts them once in Initialize, and lets Execute offer
 * each job down the list. Before Initialize and after Deinitialize the list is empty, so a job
 * ends in the warning alone.
 */
using Maltrove.Utility;

namespace Maltrove.CrossPromo;

/// <summary>The targets of one kind, tried by priority until one takes the job.</summary>
internal sealed class TargetChain<T>(string failureFormat, string noTargetWarning)
    where T : ITarget
{
    private T[] targets = [];

    public void Initialize()
    {
        var created =
            ReflectionUtility.GetInheritingTypes(typeof(T)).Select(type => ReflectionUtility.CreateInstance(type));
        // Whatever is not a T is dropped, and targets of equal priority keep the order in which
        // they were found.
        targets = [.. created.OfType<T>().OrderByDescending(target => target.Priority)];
        Array.ForEach(targets, target => target.Initialize());
    }

    public void Deinitialize()
    {
        Array.ForEach(targets, target => target.Deinitialize());
        targets = [];
    }

    public async Task Execute(Func<T, Task<bool>> attempt)
    {
        foreach (var target in targets)
        {
            try
            {
                if (await attempt(target))
                    return;
            }
            catch (Exception failure)
            {
                // A target that throws counts as one that declined, and the next is tried.
                Log.ErrorFormat(failureFormat, failure);
            }
        }

        Log.Warning(noTargetWarning);
    }
}
