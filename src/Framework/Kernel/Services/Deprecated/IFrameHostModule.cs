namespace Maltrove.Engine;

/// <summary>An earlier name of <see cref="IFrameHostService"/>.</summary>
[Obsolete("Use IFrameHostService.")]
public interface IFrameHostModule : IFrameHostService;
