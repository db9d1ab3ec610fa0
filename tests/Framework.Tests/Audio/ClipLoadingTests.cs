/*
 * Covers clips that are not ready resources: files streamed from the assets directory, sounds from
 * asset bundles, and clips that fail to load. The rig's configuration names the paths, and these
 * tests supply or withhold the matching files. Bundle zips entries in memory, with real audio only
 * for Boom. Outcomes are read from the keys returned, the log and whether a played source is
 * running.
 */
using System.IO.Compression;
using Brisklane.Engine.Platform;
using Maltrove.Assets;
using Maltrove.Audio;

namespace Brisklane.Framework.Tests.Audio;

public sealed class ClipLoadingTests : IDisposable
{
    /// <summary>
    /// The configuration says "Sfx/Boom.wav", so lookup has to ignore case and the leading assets
    /// folder.
    /// </summary>
    private const string Boom = "assets/sfx/boom.wav";
    private const string Undecodable = "assets/tune.xm";

    private static readonly string StreamedFile = Path.Combine(Application.AssetsDirectory, "test-sound.wav");

    // 200 bytes of 8-bit mono at 1000 Hz.
    private static readonly byte[] Wave =
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 232, 3, 0, 0, 232, 3, 0, 0, 1, 0, 8, 0,
        .. "data"u8, 200, 0, 0, 0, .. new byte[200],
    ];

    private readonly AudioRig rig = new();

    /// <summary>
    /// The directory may not exist yet, and writing the streamed file would then fail.
    /// </summary>
    public ClipLoadingTests() => Directory.CreateDirectory(Application.AssetsDirectory);

    private AudioService Audio => rig.Service;

    public void Dispose()
    {
        rig.Dispose();
        // Deleting a missing file does nothing, so tests that never wrote it can share this.
        File.Delete(StreamedFile);
    }

    [Fact]
    public void A_streamed_sound_starts_when_its_clip_arrives()
    {
        File.WriteAllBytes(StreamedFile, Wave);
        var loads = 0;
        // The source is handed out before its clip is there, which leaves time to attach the
        // handler.
        var source = Audio.Play("streamed")!;
        source.ClipLoaded += () => loads++;
        Assert.False(source.IsPlaying);

        Assert.Equal(["streamed"], rig.HearOut(source));
        Assert.Equal(1, loads);
    }

    [Fact]
    public void Clips_that_fail_are_skipped_and_their_sources_go_back()
    {
        var ended = 0;
        Audio.Play("missing");
        Assert.Equal(
            ["There is no sound with a key: 'missing' and a source: 'Resources' at a path: 'nowhere'."],
            rig.Host.Warnings);

        // Of missing, b, streamed, c, missing, only b and c can be heard, since no streamed file
        // was written. The end callback still runs once for the whole group.
        Assert.Equal(["b", "c"], rig.HearOut(Audio.Play("patchy", () => ended++)!));

        Assert.Contains("test-sound.wav", Assert.Single(rig.Host.Errors));
        Assert.Equal((1, 0), (ended, Audio.AudioSourceObjectPool!.Active));
    }

    [Fact]
    public void A_bundles_sounds_play_between_loading_and_unloading()
    {
        using var bundle = Bundle(Boom, Undecodable, "assets/notes.txt");

        // The clip that did not decode is held under its key but not reported, so only its play warns.
        var keys = Audio.LoadAssetBundleSounds(bundle);
        Assert.Equal(["boom"], keys);
        Assert.Empty(rig.Host.Warnings);
        // A second load of the same bundle returns null, as its key is already held.
        Assert.Null(Audio.LoadAssetBundleSounds(bundle));
        Assert.EndsWith("Duplicated keys: boom.", Assert.Single(rig.Host.Errors));
        Assert.True(Audio.Play("boom")!.IsPlaying);
        Assert.False(Audio.Play("tracker")!.IsPlaying);
        Assert.Equal(
            ["There is no sound with a key: 'tracker' and a source: 'AssetBundle' at a path: 'tune.xm'."],
            rig.Host.Warnings);

        // "tracker" was not among the returned keys but is held, so it is named here as well.
        Audio.UnloadAssetBundleSounds([.. keys!, "tracker"]);
        // Play still returns a source after unloading, but one that is not running.
        Assert.False(Audio.Play("boom")!.IsPlaying);
        Assert.Contains("you forgot to load the Asset Bundle first", rig.Host.Errors[^1]);
    }

    [Fact]
    public void Asynchronous_loads_take_turns_and_each_calls_back()
    {
        using AssetBundle broken = Bundle(Boom, Undecodable), good = Bundle(Boom);
        var results = new List<string>();

        // The null bundle is refused, and so is the broken one as a whole, unlike in the
        // synchronous load. It leaves no "boom" behind, so the first good bundle loads and the
        // second is a duplicate.
        foreach (var bundle in new[] { null, broken, good, good })
            Audio.LoadAssetBundleSoundsAsync(bundle, keys => results.Add(keys?.Single() ?? "refused"));
        rig.Host.Host.WaitUntil(() => results.Count == 4);

        Assert.Equal(["refused", "refused", "boom", "refused"], results);
        Assert.Empty(rig.Host.Warnings);
        Assert.True(Audio.Play("boom")!.IsPlaying);
    }

    [Fact]
    public void Unloading_takes_only_the_loaded_keys_of_the_list()
    {
        using var bundle = Bundle(Boom);
        Audio.LoadAssetBundleSounds(bundle);

        // With no loaded key in the list, it warns and "boom" stays playable. One valid key is
        // enough to unload without a further warning, even beside a null.
        Audio.UnloadAssetBundleSounds([null!, "never"]);
        Assert.Equal(["No sounds to unload!"], rig.Host.Warnings);
        Assert.True(Audio.Play("boom")!.IsPlaying);

        Audio.UnloadAssetBundleSounds(["boom", null!]);
        Assert.Single(rig.Host.Warnings);
        Assert.False(Audio.Play("boom")!.IsPlaying);
    }

    private static AssetBundle Bundle(params string[] names)
    {
        var packed = new MemoryStream();
        // The archive writes its directory when disposed, so this block must close before the
        // bundle reads the stream, and leaveOpen keeps the stream usable.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in names)
            {
                // Disposed at the end of each pass, because an archive being created allows only
                // one open entry at a time.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(name == Boom ? Wave : "something else"u8);
            }
        }

        return new AssetBundle("test", packed);
    }
}
