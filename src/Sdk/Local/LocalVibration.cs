using Quenfold.Native;

namespace Quenfold.Local;

/// <summary>A desktop computer has nothing to shake.</summary>
public sealed class LocalVibration : IVibration
{
    public bool Vibrate() => false;
}
