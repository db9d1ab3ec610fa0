namespace Brisklane.Desktop.Tests.Support;

/// <summary>A screen of desktop size with a window manager, which full screen and placement need.</summary>
public sealed class ManagedScreen() : VirtualScreen("1920x1080", managed: true);
