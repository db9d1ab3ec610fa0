namespace Maltrove.Engine;

/// <summary>A deprecated name for <see cref="IFrameHostService"/>.</summary>
[Obsolete("Use IFrameHostService.")]
public interface IFrameHostModule : IFrameHostService;
