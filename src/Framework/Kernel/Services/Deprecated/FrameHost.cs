namespace Maltrove.Engine;

/// <summary>A deprecated name for <see cref="FrameHostService"/>.</summary>
[Obsolete("Use FrameHostService.")]
public interface FrameHost : IFrameHostService;
