namespace Maltrove;

/// <summary>A main-thread counter that announces its first holder and the loss of its last one.</summary>
public sealed class Semaphore
{
    public event Action? Unlocked;

    public event Action? Locked;

    public int Value { get; private set; }

    public bool IsLocked => Value != 0;

    public bool IsUnlocked => Value == 0;

    public void Raise()
    {
        if (++Value == 1)
            Locked?.Invoke();
    }

    public void Release()
    {
        if (Value == 0)
            Exceptions.Throw(new InvalidOperationException("Semaphore exception: Value is 0 when trying to release"));
        else if (--Value == 0)
            Unlocked?.Invoke();
    }
}
