/*
 * Checks SaveReader and SaveWriter against two sample files, against each other and against
 * damaged data. Intact saves must match the samples byte for byte and survive a round trip.
 * Damaged ones must either give a save that is usable once repaired or throw InvalidDataException.
 * TwelveTitles is the object form of the "twelve-titles" sample, from which Patched makes its
 * variants, so the two must change together.
 */
namespace Zorvanta.Tests.Core;

public class SaveFormatTests
{
    /// <summary>What another serialiser wrote into "twelve-titles.save".</summary>
    internal static readonly Save TwelveTitles = new()
    {
        unlockedGames = [.. Save.StarterTitles, "Snake", "Boxing", "Slider", "Hop To It"],
        coins = 137,
        highScore = 4500,
        energy = 2,
        energyTimer = 300,
        savedTimeStr = TimeStamp.Of(new(2026, 1, 2, 3, 4, 5, TimeSpan.Zero)),
        fullRefills = 1,
        reviewCount = 4,
        notificationSentId = 17,
        seenTutorial = true,
        hasPerformedChecks = true,
        hasTwitterBonus = true,
        bgEffectsBool = true,
        reviewIncreased = true,
    };

    /// <summary>
    /// Reads the file anew on each call, so a caller may alter its array. The fixtures have to lie
    /// beside the test binaries.
    /// </summary>
    internal static byte[] Sample(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name + ".save"));

    /// <summary>
    /// The titles are compared element by element first. The copy then borrows the expected list,
    /// because a record's own equality would tell two separate lists apart even if their contents
    /// agreed.
    /// </summary>
    internal static void AssertSame(Save expected, Save actual)
    {
        Assert.Equal(expected.unlockedGames, actual.unlockedGames);
        Assert.Equal(expected, actual with { unlockedGames = expected.unlockedGames });
    }

    [Fact]
    public void AgreesByteForByteWithAnotherSerialiser()
    {
        foreach (var (name, save) in new[] { ("new-player", Save.Starting), ("twelve-titles", TwelveTitles) })
        {
            Assert.Equal(Sample(name), SaveWriter.ToBytes(save));
            AssertSame(save, SaveReader.Read(Sample(name)));
        }
    }

    [Fact]
    public void EverySizeOfCollectionComesBack()
    {
        var titles = Utilities.overallGameInfo.Select(info => info.Title);
        // Past the table, lists that leave more than 255 empty entries in their array.
        IEnumerable<int> counts = [.. Enumerable.Range(0, titles.Count() + 1), 257, 600];
        // The range covers every count from 0 to the whole table. Beyond it titles repeat, which
        // shows that reading alone keeps duplicates. Take stops at what is there, so 600 is
        // reached only if the table has at least 30 titles.
        foreach (var count in counts)
        {
            var save = new Save { unlockedGames = [.. Enumerable.Repeat(titles, 20).SelectMany(t => t).Take(count)] };
            AssertSame(save, SaveReader.Read(SaveWriter.ToBytes(save)));
        }
    }

    [Fact]
    public void EachFlagComesBackAlone()
    {
        // Reflection finds the flags, so a new bool property is covered without a change here.
        foreach (var flag in typeof(Save).GetProperties().Where(member => member.PropertyType == typeof(bool)))
        {
            // Cleared so that it is not set alongside the flag under test; in its own turn
            // SetValue sets it again.
            var save = new Save { notificationsBool = false };
            flag.SetValue(save, true);
            AssertSame(save, SaveReader.Read(SaveWriter.ToBytes(save)));
        }
    }

    [Fact]
    public void AMissingOrUnusableListIsReadAsNoTitlesAndTheRestKept()
    {
        var noTitles = TwelveTitles with { unlockedGames = [] };
        (byte[] Bytes, Save Expected)[] cases =
        [
            (Patched([0x09, 3, 0, 0, 0], [0x0A]), noTitles),
            (Patched("unlockedGames"u8, "unlockedGamez"u8), noTitles),
            (Patched("_items"u8, "_itemz"u8), noTitles),
            (Patched([0x09, 5, 0, 0, 0], [0x0A]), noTitles),
            (Patched("_size"u8, "_sizz"u8), TwelveTitles),
        ];
        // Without "_size" the titles must still all come back, while the other four cases lose
        // them. In each case the coins, times and flags have to survive.
        foreach (var (bytes, expected) in cases)
            AssertSame(expected, SaveReader.Read(bytes));
    }

    [Fact]
    public void RefusesWhatIsNotASaveWithoutReservingMemoryForIt()
    {
        var sample = Sample("twelve-titles");
        // Only the last four bytes change. As a little-endian number they go from 16 to about 1.88
        // billion, which must be refused before an array of that length is made.
        byte[] hugeArray = Patched([0x11, 5, 0, 0, 0, 16, 0, 0, 0], [0x11, 5, 0, 0, 0, 12, 0, 0, 0x70]);
        byte[][] refused =
        [
            .. Enumerable.Range(0, sample.Length).Select(length => sample[..length]),
            Patched("\u0004Save"u8, "\u0004Cave"u8),
            Patched("\u0005coins"u8, "\u0005coils"u8),
            Patched("\u0004Save"u8, [0xFF, 0xFF, 0xFF, 0xFF, 0x07]),
            Patched([.. "Save"u8, 19, 0, 0, 0], [.. "Save"u8, 0xFF, 0xFF, 0xFF, 0x7F]),
            [.. hugeArray[..^3], 0x0E, 0, 0, 0, 0x70, 0x0B],
            [.. sample[..17], 0x06, 1, 0, 0, 0, 1, (byte)'x', 0x0B],
            [.. sample, .. new byte[SaveReader.MaxBytes]],
        ];
        // The cases include every shortened sample, from no bytes to all but the last. They are
        // built before this loop, so their memory does not count towards the limit below.
        foreach (var bytes in refused)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(bytes));
            // The limit is 4 MiB a case, counted on this thread alone, and includes what the
            // exception and the assertion allocate.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    [Fact]
    public void RandomDamageIsRefusedOrRepairedIntoAUsableSave()
    {
        // The fixed seed makes a failing round come up again in the next run.
        var random = new Random(1);
        byte[][] samples = [Sample("twelve-titles"), Sample("new-player")];
        // Taken from the sample and not from the clock, so that repairs which depend on the time
        // give the same result on each run.
        var now = TimeStamp.Parse(TwelveTitles.savedTimeStr)!.Value;
        for (var round = 0; round < 20000; round++)
        {
            List<byte> damaged = [.. samples[round % samples.Length]];
            // One to three hits, each of which overwrites, removes or inserts a byte.
            for (var hits = random.Next(1, 4); hits > 0; hits--)
            {
                var at = random.Next(damaged.Count);
                switch (random.Next(3))
                {
                    case 0:
                        damaged[at] = (byte)random.Next(256);
                        break;
                    case 1:
                        damaged.RemoveAt(at);
                        break;
                    default:
                        damaged.Insert(at, (byte)random.Next(256));
                        break;
                }
            }
            Save? save = null;
            // Reading and repairing are both inside, so neither may throw anything but
            // InvalidDataException. A refused round has no save to check.
            if (Record.Exception(() => save = SaveReader.Read([.. damaged]).Repaired(now)) is { } error)
            {
                Assert.IsType<InvalidDataException>(error);
                continue;
            }
            Assert.InRange(save!.energy, 0, UserData.MaxEnergy);
            // Looks like the full range, but it shuts out NaN and both infinities.
            Assert.InRange(save.energyTimer, float.MinValue, float.MaxValue);
            Assert.NotNull(save.savedTimeStr == "" ? now : TimeStamp.Parse(save.savedTimeStr));
            Assert.Equal(save.unlockedGames.Distinct(), save.unlockedGames);
            Assert.Superset(Save.StarterTitles.ToHashSet(), save.unlockedGames.ToHashSet());
            // Nothing is compared here: a title fails only if its lookup throws.
            Assert.All(save.unlockedGames, title => Utilities.InfoOf(title));
            // Repairing with the same time must change nothing more after the save has been
            // written and read back.
            AssertSame(save, SaveReader.Read(SaveWriter.ToBytes(save)).Repaired(now));
        }
    }

    /// <summary>
    /// Replaces the first occurrence only, and the two may differ in length. The original must be
    /// in the sample: otherwise the index is -1 and slicing throws, so a stale pattern cannot pass
    /// unnoticed.
    /// </summary>
    static byte[] Patched(ReadOnlySpan<byte> original, ReadOnlySpan<byte> replacement)
    {
        var bytes = Sample("twelve-titles");
        var at = bytes.AsSpan().IndexOf(original);
        return [.. bytes[..at], .. replacement, .. bytes[(at + original.Length)..]];
    }
}
