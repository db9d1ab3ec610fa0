namespace Maltrove.Data;

/// <summary>
/// Runs steps that answer through a callback, at once or frames later, and reports their joint result.
/// </summary>
internal static class CallbackFlow
{
    /// <summary>Starts each step when the one before has answered, and stops at the first that fails.</summary>
    public static void InTurn<T>(IEnumerable<T> items, Action<T, Action<bool>> step, Action<bool>? done)
    {
        var waiting = new Queue<T>(items);
        Continue(true);

        // A loop, not recursion, takes the steps that answer at once: there can be one for every stored property.
        void Continue(bool succeeded)
        {
            while (succeeded && waiting.TryDequeue(out var item))
            {
                bool? answer = null;
                var returned = false;
                step(item, result =>
                {
                    answer = result;
                    if (returned)
                        Continue(result);
                });
                if (answer is null)
                {
                    returned = true;
                    return;
                }

                succeeded = answer.Value;
            }

            done?.Invoke(succeeded);
        }
    }

    /// <summary>Starts all steps without waiting, and succeeds when every one of them has.</summary>
    public static void Together<T>(IEnumerable<T> items, Action<T, Action<bool>> step, Action<bool>? done)
    {
        var all = items.ToList();
        var unanswered = all.Count;
        var succeeded = true;
        if (unanswered == 0)
            done?.Invoke(true);

        foreach (var item in all)
        {
            step(item, result =>
            {
                succeeded &= result;
                if (--unanswered == 0)
                    done?.Invoke(succeeded);
            });
        }
    }
}
