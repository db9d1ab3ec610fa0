namespace Maltrove.Audio;

/// <summary>The former name of <see cref="IAudioService"/>.</summary>
[Obsolete("Use IAudioService.")]
#pragma warning disable CA1715 // The name is what older declarations look for.
public interface CoreAudio : IAudioService;
