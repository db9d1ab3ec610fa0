/*
 * Tests how the store keeps its values on disk: what a flush writes, which copy is used when a
 * file is damaged, and what a failed or concurrent write leaves behind. A typical test saves
 * through one store, tampers with the files in its temporary folder, and then opens the folder
 * again. That second Open matters, because it shows what reached the disk and not what the first
 * store still holds in memory.
 */
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Tests.Platform;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string StorePath => Path.Combine(folder, "store.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_flushed_values_survive()
    {
        var store = KeyValueStore.Open(folder);
        store.SetString("text", "a \"b\" é\n");
        store.SetInt("count", int.MinValue);
        store.SetFloat("mark", 0.1f);
        store.SetFloat("odd", float.NaN);
        Assert.True(store.Flush());
        store.SetInt("late", 1);

        var again = KeyValueStore.Open(folder);

        // Tuples compare their floats with Equals, under which NaN equals itself. The last item
        // asks for a text as an integer, which yields the fallback 7.
        Assert.Equal(
            ("a \"b\" é\n", int.MinValue, 0.1f, float.NaN, false, 7),
            (again.GetString("text"), again.GetInt("count"), again.GetFloat("mark"), again.GetFloat("odd"),
                again.Has("late"), again.GetInt("text", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": {}}")]
    [InlineData("{\"coins\": 1e999}")]
    public void A_garbled_file_is_set_aside_and_the_last_good_copy_is_used(string garbage)
    {
        // A single flush leaves both store.json and a last-good copy, so there are 5 coins to fall
        // back on once the main file is overwritten.
        Save(coins: 5);
        File.WriteAllText(StorePath, garbage);

        var store = KeyValueStore.Open(folder);

        Assert.Equal(5, store.GetInt("coins"));
        Assert.Contains("store.unreadable-1.json", store.RecoveryNotice);
        Assert.Equal(garbage, File.ReadAllText(Path.Combine(folder, "store.unreadable-1.json")));
        // The first Open has to leave the folder in order, so that a second one finds nothing to
        // report.
        Assert.Null(KeyValueStore.Open(folder).RecoveryNotice);
    }

    /// <summary>
    /// With a checksum and a spare, the altered file loses and 5 comes back with a notice. Without
    /// a spare the altered 6 is accepted, and so it is when the checksum key has been renamed, for
    /// then there is nothing to check against.
    /// </summary>
    [Theory]
    [InlineData("\"$checksum\"", true, 5)]
    [InlineData("\"$checksum\"", false, 6)]
    [InlineData("\"edited by hand\"", true, 6)]
    public void A_value_that_fails_the_checksum_gives_way_to_a_good_copy(string checksum, bool hasSpare, int coins)
    {
        Save(coins: 5);
        // The replacement depends on the exact spacing that the store writes; without a match the
        // text would stay as it was and the first case would fail for want of a notice.
        var text = File.ReadAllText(StorePath).Replace("\"coins\": 5", "\"coins\": 6");
        File.WriteAllText(StorePath, text.Replace("\"$checksum\"", checksum));
        if (!hasSpare)
            File.Delete(Path.Combine(folder, "store.last-good.json"));

        var store = KeyValueStore.Open(folder);

        Assert.Equal((coins, coins == 5), (store.GetInt("coins"), store.RecoveryNotice is not null));
        Assert.False(store.Has("$checksum"));
    }

    [Fact]
    public void A_failed_flush_says_so_keeps_the_old_file_and_is_tried_again()
    {
        var store = Save(coins: 5);
        // A directory in the place of the temporary file makes it impossible to create that file,
        // so the flush fails before store.json is touched.
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
        store.SetInt("coins", 6);

        Assert.False(store.Flush());
        Assert.Equal(5, KeyValueStore.Open(folder).GetInt("coins"));

        obstacle.Delete();
        // No value is set in between, so this passes on to disk only if the failed flush left the
        // change pending.
        Assert.True(store.Flush());
        Assert.Equal(6, KeyValueStore.Open(folder).GetInt("coins"));
    }

    [Fact]
    public async Task At_every_instant_of_a_write_the_file_holds_the_old_store_or_the_new()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows does not replace a file that is being read.");
        var store = Save(coins: 0);
        using var reading = new ManualResetEventSlim();
        var writer = Task.Run(() =>
        {
            reading.Wait();
            for (var coins = 1; coins <= 40; coins++)
            {
                store.SetInt("coins", coins);
                store.SetString("padding", new string('x', coins * 20_000));
                store.Flush();
            }
        });

        HashSet<int> seen = [];
        do
        {
            // The writer waits for this signal, so that its writes and the reads overlap. Setting
            // it again on later rounds has no effect.
            reading.Set();
            var read = KeyValueStore.Open(folder);
            Assert.Null(read.RecoveryNotice);
            // The padding length is tied to the coins, so a mix of two stores shows up. At 0 coins
            // the padding is missing and reads as empty; if the coins were missing, the fallback
            // -1 would give a negative length that nothing matches.
            Assert.Equal(read.GetInt("coins", -1) * 20_000, read.GetString("padding").Length);
            seen.Add(read.GetInt("coins"));
        }
        while (!writer.IsCompleted);
        // Awaiting the finished task brings out any exception that the writer threw.
        await writer;

        // Reads that all came before the first write or after the last would prove nothing.
        Assert.True(seen.Count > 2, $"The reads saw only the stores with {string.Join(", ", seen)} coins");
    }

    private KeyValueStore Save(int coins)
    {
        var store = KeyValueStore.Open(folder);
        store.SetInt("coins", coins);
        Assert.True(store.Flush());
        return store;
    }
}
