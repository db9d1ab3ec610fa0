namespace Maltrove.Engine;

/// <summary>An earlier name of <see cref="FrameHostService"/>.</summary>
[Obsolete("Use FrameHostService.")]
public interface FrameHost : IFrameHostService;
