namespace Maltrove.Audio;

/// <summary>The former name of <see cref="AudioEmitterObjectPool"/>.</summary>
[Obsolete("Use AudioEmitterObjectPool.")]
public sealed class AudioEmitterPool : AudioEmitterObjectPool;
