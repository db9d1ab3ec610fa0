/*
 * Works out how loud a source plays: its own volume times those of its type, its tag and the
 * master, times the factors that mute fades slide between 0 and 1. Bind has to run first, since it
 * fills Master and the type channels that EffectiveVolume reads. Tag channels are built on request
 * over properties shared by key, so FactorsOf gives a source the same values that a tag channel
 * changes. Setting a volume, mute or fade here ends in SourceRegistry.UpdateVolumes, which has the
 * affected sources update themselves. Unbind detaches the mute watchers and drops the subscribers.
 */
using Maltrove.Audio.Configuration;
using static Maltrove.Audio.AudioProperties;

namespace Maltrove.Audio;

/// <summary>Every volume and mute of the audio service, and the rule that multiplies them for a source.</summary>
internal sealed class AudioLevels
{
    /// <summary>Type and tag fade-outs end here rather than at zero.</summary>
    private const float Inaudible = 0.05f;

    private readonly SourceRegistry sources;
    private readonly MuteFade muteFade;
    private readonly MuteFade temporaryFade;
    private readonly Semaphore temporaryMuteSemaphore = new();
    private readonly Dictionary<SoundType, VolumeChannel> types = [];
    private Action? unsubscribe;
    private int maximumFadeStepInFrames;

    public AudioLevels(SourceRegistry sources)
    {
        this.sources = sources;
        muteFade = MuteFade.Private(sources.UpdateVolumes);
        temporaryFade = MuteFade.Private(sources.UpdateVolumes);
    }

    public event Action<string, bool>? MutedAudioWithTag;

    public event Action<SoundType, bool>? MutedAudioType;

    public event Action<bool>? MutedAllAudio;

    public VolumeChannel Master { get; private set; } = null!;

    public static SourceFactors FactorsOf(SoundData sound)
    {
        // The factor is created at 1, which leaves the volume as it is, unless a fade has already
        // created it.
        var typeFade = TypeFadeFactor(sound.type, 1f);
        // An untagged source gets neutral values of its own, unmuted and twice 1, so no tag
        // channel can reach it.
        return string.IsNullOrEmpty(sound.tag)
            ? new(sound.type, new(false), new(1f), new(1f), typeFade)
            : new(sound.type, TagMute(sound.tag), TagVolume(sound.tag), TagFadeFactor(sound.tag, 1f), typeFade);
    }

    /// <summary>Takes up the stored values of the current data profile.</summary>
    public void Bind(AudioConfigNode node)
    {
        // Set before the channels are built, because each takes the step limit as a plain number
        // in its constructor.
        maximumFadeStepInFrames = node.maximumFadeStepInFrames;
        Master = Channel(
            GetPersistentFloatProperty(node.masterVolumeConfigurationKey, node.defaultMasterVolume),
            "AudioCoreMute", muteFade, muted => MutedAllAudio?.Invoke(muted), storesFirst: true);

        BindType(SoundType.Sfx, node.sfxVolumeConfigurationKey);
        BindType(SoundType.Music, node.musicVolumeConfigurationKey);
        BindType(SoundType.Voice, node.voiceVolumeConfigurationKey);

        void BindType(SoundType type, string volumeKey)
        {
            // A type without an entry in the node defaults to full volume, 1.
            var defaultVolume = node.defaultSoundsTypesVolumes.Find(entry => entry.type == type)?.volume ?? 1f;
            // The running routine is kept by key outside this object, so the channel of a later
            // Bind can still stop a fade that an earlier one started.
            var routine = GetTemporaryIEnumeratorProperty($"AudioMutedTypeFadeEnumerator_{type}", null);
            // Slides the same property that FactorsOf hands to sources. With Inaudible at 0.05, a
            // two-second fade-out from 1 comes down to the limit after about 1.9 seconds and then
            // drops to 0.
            var fade = new MuteFade(
                initial => TypeFadeFactor(type, initial), routine, sources.UpdateVolumes, Inaudible);
            types[type] = Channel(
                GetPersistentFloatProperty(volumeKey, defaultVolume),
                $"AudioCore{type}Mute", fade, muted => MutedAudioType?.Invoke(type, muted));
        }
    }

    public void Unbind()
    {
        // The handlers sit on properties that the data service may keep, so they are removed one
        // by one; clearing the field makes a second call harmless.
        unsubscribe?.Invoke();
        unsubscribe = null;
        (MutedAudioWithTag, MutedAudioType, MutedAllAudio) = (null, null, null);
    }

    public VolumeChannel Of(SoundType type) => types[Known(type)];

    /// <summary>
    /// Builds a new channel on each call, yet volume, flag, factor and routine are looked up by
    /// tag, so two channels of one tag share their state and can stop each other's fades.
    /// </summary>
    public VolumeChannel Of(string tag)
    {
        var routine = GetTemporaryIEnumeratorProperty("AudioMutedFadeTagEnumerator_" + tag, null);
        var fade = new MuteFade(initial => TagFadeFactor(tag, initial), routine, Update, Inaudible);
        return new VolumeChannel(
            TagVolume(tag), TagMute(tag), fade, maximumFadeStepInFrames, Update,
            muted =>
            {
                // Nothing watches a tag's flag, so the sources are updated here once it is
                // written, before subscribers hear of it.
                Update();
                MutedAudioWithTag?.Invoke(tag, muted);
            },
            storesFirst: true);

        void Update() => sources.UpdateVolumes(tag);
    }

    /// <summary>
    /// Mutes everything through a factor of its own and leaves the stored flags alone, so nothing
    /// is saved and no mute event is raised.
    /// </summary>
    public void SetMuteTemporary(bool mute, float fadeTime)
    {
        var wasLocked = temporaryMuteSemaphore.IsLocked;
        if (mute)
            temporaryMuteSemaphore.Raise();
        else
            temporaryMuteSemaphore.Release();
        // Only a change between locked and unlocked starts a fade; a call that leaves the lock
        // state as it was ends here.
        if (temporaryMuteSemaphore.IsLocked == wasLocked)
            return;

        // Needed for the immediate case below, where a fade still running would overwrite the
        // factor on its next frame.
        temporaryFade.Stop();
        fadeTime = Math.Abs(fadeTime);
        // After Math.Abs only zero is this small, and the fade routines divide by the time.
        if (fadeTime < float.Epsilon)
            temporaryFade.Factor = mute ? 0f : 1f;
        else if (mute)
            temporaryFade.Out(fadeTime, maximumFadeStepInFrames);
        else
            temporaryFade.In(fadeTime, maximumFadeStepInFrames);
    }

    public float EffectiveVolume(float ownVolume, SourceFactors factors)
    {
        var type = Of(factors.Type);
        // The flags silence at once. A fading mute stores its flag only when the fade has ended,
        // and a fading unmute clears it first, so both fades stay audible.
        if (Master.IsMuted || type.IsMuted || factors.TagMuted.Value)
            return 0f;

        // For example, an own volume of 0.8 with type and master at 0.5 and the other factors at 1
        // gives 0.2.
        return ownVolume * type.Volume * Master.Volume * factors.TagVolume.Value * factors.TagMuteFadeVolume.Value
            * factors.TypeMuteFadeVolume.Value * muteFade.Factor * temporaryFade.Factor;
    }

    /// <summary>
    /// An undefined value counts as Sfx. A defined one passes through, so a new sound type needs
    /// its own BindType call, or the lookup in Of throws.
    /// </summary>
    private static SoundType Known(SoundType type) => Enum.IsDefined(type) ? type : SoundType.Sfx;

    private static SmartProperty<bool> TagMute(string tag) =>
        GetPersistentBoolProperty($"AudioTagProperty_{tag}_Mute", false);

    private static SmartProperty<float> TagVolume(string tag) =>
        GetPersistentFloatProperty($"AudioTagProperty_{tag}_Volume", 1f);

    private static SmartProperty<float> TagFadeFactor(string tag, float initial) =>
        GetTemporaryFloatProperty($"AudioMutedFadeTagProperty_{tag}_Volume", initial);

    private static SmartProperty<float> TypeFadeFactor(SoundType type, float initial) =>
        GetTemporaryFloatProperty($"AudioMutedFadeTypeProperty_{Known(type)}_Volume", initial);

    // The stored flag is watched, not just written, because anyone may change it through the data service.
    private VolumeChannel Channel(
        SmartProperty<float> volume, string muteKey, MuteFade fade, Action<bool> announce, bool storesFirst = false)
    {
        var muted = GetPersistentBoolProperty(muteKey, false);
        muted.ValueChanged += OnMuteChanged;
        unsubscribe += () => muted.ValueChanged -= OnMuteChanged;
        return new VolumeChannel(
            volume, muted, fade, maximumFadeStepInFrames, sources.UpdateVolumes, storesFirst: storesFirst);

        void OnMuteChanged(bool isMuted)
        {
            // The sources come first, so that subscribers find the volumes already up to date.
            sources.UpdateVolumes();
            announce(isMuted);
        }
    }
}
