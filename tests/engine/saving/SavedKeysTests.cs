/*
 * Exercises SavedKeys against a real temporary folder: values are set, the keys are disposed, and
 * another instance opened on the folder reads them back. SaveCoins and LoadCoins each open and
 * dispose their own instance, so a call stands for one run of the game. Warnings gather in one
 * concurrent queue, since they can come from another thread. xUnit builds the class anew for each
 * case, so folder and queue start out empty.
 */
using System.Collections.Concurrent;

namespace Towerline.Tests;

public sealed class SavedKeysTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("towerline-").FullName;
    readonly ConcurrentQueue<string> warnings = [];

    string SaveFile => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EverythingIsThereAgainAfterQuitting()
    {
        using (SavedKeys keys = Open())
        {
            keys.SetInt("coins", int.MaxValue);
            keys.SetFloat("volume", 0.07f);
            keys.SetFloat("far", 3e38f);
            // NaN does not survive: reading it back gives the caller's default, 5 below, while the
            // values beside it are kept.
            keys.SetFloat("broken", float.NaN);
        }

        using SavedKeys again = Open();
        Assert.Equal(int.MaxValue, again.GetInt("coins"));
        Assert.Equal((0.07f, 3e38f, 5f),
            (again.GetFloat("volume"), again.GetFloat("far"), again.GetFloat("broken", 5)));
        Assert.Empty(warnings);
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutQuittingButAnUnchangedValueIsNotWrittenAgain()
    {
        using (SavedKeys keys = Open())
        {
            var world = new World(new WorldSetup { SavedKeys = keys });
            keys.SetInt("coins", 1);
            world.RunFrame(0);
            // The keys are still open here, so the file can only come from the write that the
            // frame set off. It is made on another thread, hence the wait.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromMinutes(1)));

            keys.SetInt("coins", 1);
            world.RunFrame(0);
        }

        // A second write would have left a copy of the earlier save next to the new one, so a
        // single file shows that the repeated value caused none.
        Assert.Equal([SaveFile], Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"coins\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("coins = 2")]
    [InlineData("[2]")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(SaveFile, damaged);

        // The copy holds the 1 that saving 2 had replaced. The second load shows that the
        // recovered value stays, and the single warning below that the damage is reported only
        // once.
        Assert.Equal((1, 1), (LoadCoins(), LoadCoins()));
        SaveCoins(3);

        Assert.Equal(3, LoadCoins());
        Assert.Single(warnings);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    [Fact]
    public void WithNoGoodCopyLeftTheDefaultsApplyAndAllTheDamageIsKept()
    {
        SaveCoins(1);
        SaveCoins(2);
        // This hits the save and its copy alike. The bytes have the shape of JSON, but 0xFF cannot
        // occur in UTF-8 text.
        foreach (string file in Directory.GetFiles(folder))
            File.WriteAllBytes(file, [(byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'1', (byte)'}']);

        Assert.Equal(0, LoadCoins());
        Assert.Equal(2, Directory.GetFiles(folder, "*damaged*").Length);
    }

    /// <summary>
    /// The int and the float reading are judged apart. 4294967296 is 2^32, too large for an int but
    /// exact as a float, so GetInt gives the default and GetFloat the number; 1e300 is beyond both.
    /// </summary>
    [Theory]
    [InlineData("\"7\"", -1)]
    [InlineData("true", -1)]
    [InlineData("null", -1)]
    [InlineData("[7]", -1)]
    [InlineData("1e999", -1)]
    [InlineData("1e300", -1)]
    [InlineData("7.5", 7.5f)]
    [InlineData("4294967296", 4294967296f)]
    public void AValueOfTheWrongKindReadsAsAbsentAndSpoilsNothingElse(string json, float asFloat)
    {
        File.WriteAllText(SaveFile, $$"""{ "odd": {{json}}, "coins": 9 }""");

        using SavedKeys keys = Open();
        keys.SetInt("other", 1);

        Assert.Equal((-1, asFloat, 9), (keys.GetInt("odd", -1), keys.GetFloat("odd", -1), keys.GetInt("coins")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarningAndPlayGoesOn()
    {
        // A file stands where the path needs a folder, so the folder below it cannot be created.
        File.WriteAllText(SaveFile, "");
        int warnedOn = 0;
        using (SavedKeys keys = SavedKeys.Open(Path.Combine(SaveFile, "below a file"), warning =>
        {
            warnedOn = Environment.CurrentManagedThreadId;
            warnings.Enqueue(warning);
        }))
        {
            keys.SetInt("coins", 1);
            new World(new WorldSetup { SavedKeys = keys }).RunFrame(0);
            Assert.True(SpinWait.SpinUntil(() => !warnings.IsEmpty, TimeSpan.FromMinutes(1)));

            // The failed write has not cost the keys their values in memory, and this further
            // change must not bring a second warning, not even on disposal.
            keys.SetInt("coins", 2);
            Assert.Equal(2, keys.GetInt("coins"));
        }

        Assert.Single(warnings);
        // The disk is another thread's business, so no frame waits for it.
        Assert.NotEqual(Environment.CurrentManagedThreadId, warnedOn);
    }

    SavedKeys Open() => SavedKeys.Open(folder, warnings.Enqueue);

    void SaveCoins(int coins)
    {
        using SavedKeys keys = Open();
        keys.SetInt("coins", coins);
    }

    int LoadCoins()
    {
        using SavedKeys keys = Open();
        return keys.GetInt("coins");
    }
}
