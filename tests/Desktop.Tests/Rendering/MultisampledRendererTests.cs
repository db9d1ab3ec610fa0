using Brisklane.Desktop.Tests.Support;

namespace Brisklane.Desktop.Tests.Rendering;

/// <summary>The same pictures, with four samples a pixel as a graphics card would take them.</summary>
public sealed class MultisampledRendererTests(VirtualScreen screen) : RendererTests(screen, multisamples: true);
