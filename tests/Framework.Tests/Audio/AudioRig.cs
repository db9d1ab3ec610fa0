/*
 * Hosts the audio service on a fixed configuration, so that tests can play sounds and read the
 * outcome from engine sources, logs and pools. Start builds the host, registers the clips and
 * clears the start-up log. Restart does the same on the old store, which shows what was persisted.
 * HearOut drives frames until a playback reports its end, and Dispose must run after each test
 * because some audio state is static.
 */
using System.Collections;
using System.Reflection;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using Maltrove.Audio;
using Maltrove.Data;

namespace Brisklane.Framework.Tests.Audio;

/// <summary>A running audio service over a small set of sounds, whose resource clips last 0.2 s each.</summary>
internal sealed class AudioRig : IDisposable
{
    /// <summary>
    /// Some entries exist for a special case: "step" occurs three times, so its plays rotate, "all"
    /// is both a sound and a group, and the path of "missing" is never registered.
    /// </summary>
    private const string Node = """
        {
          "predefinedSounds": { "buttonClick": { "key": "click" } },
          "defaultSoundsTypesVolumes": [ { "type": "Voice", "volume": 0.7 } ],
          "soundsData": [
            { "key": "click", "pathToAudioFile": "a" },
            { "key": "b", "pathToAudioFile": "b", "soundPlaybackData": { "defaultVolume": 0.8 } },
            { "key": "c", "pathToAudioFile": "c" },
            { "key": "all", "pathToAudioFile": "a" },
            { "key": "music", "pathToAudioFile": "a", "type": "Music", "soundPlaybackData": { "loop": true } },
            { "key": "rain", "pathToAudioFile": "a", "tag": "weather",
              "soundPlaybackData": { "loop": true, "defaultVolume": 0.8 } },
            { "key": "rewind", "pathToAudioFile": "a", "soundPlaybackData": { "defaultPitch": -1 } },
            { "key": "step", "pathToAudioFile": "a" },
            { "key": "step", "pathToAudioFile": "b" },
            { "key": "step", "pathToAudioFile": "c" },
            { "key": "missing", "pathToAudioFile": "nowhere" },
            { "key": "streamed", "pathToAudioFile": "test-sound.wav", "soundSource": "StreamingAssets" },
            { "key": "boom", "pathToAudioFile": "Sfx/Boom.wav", "soundSource": "AssetBundle" },
            { "key": "tracker", "pathToAudioFile": "tune.xm", "soundSource": "AssetBundle" }
          ],
          "soundGroupsData": [
            { "groupKey": "all", "sequenceOfPlay": "PlayAllSoundsOneByOne",
              "soundsKeys": { "keys": [ "click", "b", "c" ] } },
            { "groupKey": "shuffled", "sequenceOfPlay": "PlayAllSoundsRandomlyOneByOne",
              "overridePlaybackDataForSounds": true, "soundPlaybackData": { "defaultVolume": 0.1 },
              "soundsKeys": { "keys": [ "click", "b", "c" ] } },
            { "groupKey": "patchy", "sequenceOfPlay": "PlayAllSoundsOneByOne",
              "soundsKeys": { "keys": [ "missing", "b", "streamed", "c", "missing" ] } }
          ]
        }
        """;

    public AudioRig() => Start(null);

    public CoreHost Host { get; private set; } = null!;

    /// <summary>
    /// Looked up on each access, so it follows the service through a restart.
    /// </summary>
    public AudioService Service => (AudioService)Core.Audio;

    /// <summary>The engine source of the only sound that is playing.</summary>
    public SoundSource Playing => Assert.Single(Stage.FindComponents<SoundSource>(), source => source.IsPlaying);

    /// <summary>Quits, and launches again on the same store.</summary>
    public void Restart()
    {
        // The store must be taken before Start replaces Host, and quit is raised while the old
        // world still exists.
        var store = Host.Host.Store;
        Host.Host.World.RaiseQuit();
        Dispose();
        Start(store);
    }

    /// <summary>Runs until the playback ends, and returns the keys of the sounds that were heard.</summary>
    public List<string> HearOut(ICoreAudioSource source)
    {
        // Consecutive repeats of one key are recorded once. The source must not have ended before
        // the call, as the wait relies on an event still to come.
        var (heard, stopped) = (new List<string>(), false);
        source.SoundPlaybackStopped += () => stopped = true;
        Host.Host.WaitUntil(() =>
        {
            // The check comes before the frame, so a sound that is already playing is not missed.
            if (source.IsPlaying && heard.LastOrDefault() != source.Key)
                heard.Add(source.Key);
            Host.RunFrames();
            return stopped;
        });
        return heard;
    }

    /// <summary>
    /// Clears each private static dictionary of AudioProperties by reflection. A field of another
    /// type is skipped without notice, so state kept in one would leak into the next test.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();

        // The fade factors last as long as the process.
        foreach (var store in typeof(AudioProperties).GetFields(BindingFlags.Static | BindingFlags.NonPublic))
            (store.GetValue(null) as IDictionary)?.Clear();
    }

    private void Start(KeyValueStore? store)
    {
        // Configuration and clips must be in place before the host starts.
        Host = new CoreHost(store: store).With(typeof(IDataService), typeof(IAudioService)).Configure("audio", Node);
        foreach (var name in new[] { "a", "b", "c" })
            Resources.Register(name, () => new SoundClip(name, 1, 1000, new float[200]));
        Host.Start().RunFrames();
        // Drops what start-up logged, so tests can compare warnings and errors exactly.
        Host.Host.ClearLog();
    }
}
