namespace Maltrove.Audio;

/// <summary>The former name of <see cref="AudioSourceObjectPool"/>.</summary>
[Obsolete("Use AudioSourceObjectPool.")]
public sealed class AudioComponentObjectPool : AudioSourceObjectPool;
