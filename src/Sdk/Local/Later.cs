namespace Quenfold.Local;

/// <summary>Local implementations answer afterwards, never inside the call that asked.</summary>
internal static class Later
{
    public static void Answer(Action answer) => World.Current.Post(answer);

    /// <summary>A message to the named object, which is dropped if that is gone by then.</summary>
    public static void Send<T>(string objectName, Action<T> message)
        where T : Component => Answer(() => SendNow(objectName, message));

    /// <summary>For a message that already is a late answer.</summary>
    public static void SendNow<T>(string objectName, Action<T> message)
        where T : Component
    {
        if (Stage.FindObject(objectName)?.Get<T>() is { } receiver)
            message(receiver);
    }
}
