namespace Quenfold.Local;

/// <summary>Local implementations answer as native ones do: afterwards, never inside the call that asked.</summary>
internal static class Later
{
    public static void Answer(Action answer) => World.Current.Post(answer);
}
