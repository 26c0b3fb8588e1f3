/*
 * Pins down the save format byte by byte and checks that damaged input ends in a read error or a
 * usable save. Samples written by hand are compared with what SaveFormat writes, after Unpack has
 * undone the compression independently of the serializer. Reading goes through ReadAndRepair where
 * the repaired result matters and straight through SaveFormat.Read where only the parsing does.
 * The mutation test joins both paths over many random changes and also limits the memory each may
 * take.
 */
using System.Buffers.Binary;
using MessagePack;
using Ruvelle.Game.Data;
using static Ruvelle.Tests.SaveSamples;

namespace Ruvelle.Tests;

public sealed class SaveFormatTests
{
    private static readonly MemoryDatabase Database = new(TestServices.ShippedDatabase);

    [Fact]
    public void A_save_is_written_as_the_bytes_worked_out_by_hand()
    {
        Assert.Equal(NewBytes, Unpack(SaveFormat.Write(new PlayerData())));
        Assert.Equal(PlayedBytes, Unpack(SaveFormat.Write(Played())));
    }

    [Fact]
    public void Those_bytes_are_read_plain_and_packed_and_need_no_repair()
    {
        // One LZ4 sequence of nothing but literals: f0, then the count beyond 15.
        var length = PlayedBytes.Length;
        // An ext8 header, then the unpacked size as a five-byte int32, then the LZ4 token and its
        // extra count: 5 + 2 bytes around the literals give length + 7. As that must fit one byte,
        // this only works while PlayedBytes has at most 248 bytes.
        byte[] packed = [0xc7, (byte)(length + 7), 99, 0xd2, 0, 0, 0, (byte)length, 0xf0, (byte)(length - 15), .. PlayedBytes];

        Assert.All([PlayedBytes, packed], bytes => Assert.Equal(PlayedBytes, Unpack(SaveFormat.Write(ReadAndRepair(bytes)!))));
    }

    /// <summary>
    /// A string of 61 characters takes a two-byte header, 63 bytes in all, and stays a plain str8
    /// (d9). One character more makes 64 and turns it into an ext8 (c7).
    /// </summary>
    [Theory]
    [InlineData(63, 0xd9)]
    [InlineData(64, 0xc7)]
    public void Compression_starts_at_64_bytes(int length, byte firstByte) =>
        Assert.Equal(firstByte, MessagePackSerializer.Serialize(new string('x', length - 2), MessagePackStartup.Compressed)[0]);

    [Fact]
    public void Absent_keys_keep_their_defaults_and_unknown_ones_are_skipped()
    {
        // An array of three holds just the time 100, session 7 and version 0; the records after
        // them are absent.
        var brief = SaveFormat.Read(Hex("93 64 07 00"))!;
        Assert.Equal((100, 7), (brief.SerializedAt, brief.Session));
        Assert.Equal((1, true), (brief.ChapterData.Chapter, brief.Settings.SoundEnabled));

        // Eighteen entries, one more than the format has, with the string "new" as the surplus.
        // The chapter record has a ninth entry, a nested array, and the daily login holds an array
        // at the key where Write puts nil. Each must be skipped whole, or the values after it
        // would shift.
        var odd = SaveFormat.Read(Hex(
            "dc0012 00 00 00 91 91 91 02 90 90",
            "99 02 00 00 00 00 c0 00 06 92 a178 80",
            "90 90 90 91 c2 90 90 90 00 90",
            "94 02 92 01 02 c3 c2",
            "a3 6e6577"))!;
        Assert.Equal("Type: Coins Amount: 0 Id: 0", Assert.Single(odd.Inventory.Currencies).ToString());
        Assert.Equal(6, odd.ChapterData.ProgressCarMilestoneLevel);
        Assert.Equal((false, true), (odd.Settings.MusicEnabled, odd.Settings.SoundEnabled));
        Assert.Equal((2, true), (odd.DailyLogin.DayClaimed, odd.DailyLogin.Claimed));
    }

    /// <summary>
    /// Most of these announce a huge or negative length that the few bytes behind it cannot back
    /// up, both in plain arrays and maps and in the sizes of compressed blocks. The last one is
    /// complete but has nil where an offer's commerce target belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a3 616263")]
    [InlineData("dd 7fffffff")]
    [InlineData("dd ffffffff")]
    [InlineData("94 00 00 00 91 dd 7fffffff")]
    [InlineData("96 00 00 00 c0 c0 91 df 7fffffff")]
    [InlineData("c7 06 63 d2 7fffffff 00")]
    [InlineData("c7 06 63 d2 ffffffff 00")]
    [InlineData("c7 07 63 d2 00000050 ffff")]
    [InlineData("92 c7 05 62 d2 7fffffff c4 01 00")]
    [InlineData("99 00 00 00 c0 c0 c0 c0 c0 93 90 c2 91 92 c0 01")]
    public void Bytes_that_are_no_save_are_a_read_error_and_not_an_allocation(string hex)
    {
        // The counter belongs to this thread, so tests running in parallel do not disturb it.
        // Believing a count of 7fffffff would go far past the limit.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<MessagePackSerializationException>(() => SaveFormat.Read(Hex(hex)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SaveFormat.MaxLength);
    }

    [Fact]
    public void A_million_nested_arrays_under_an_unknown_key_are_a_read_error()
    {
        // The new save's three-byte header is swapped for one announcing 18 entries, and the
        // surplus entry is a million one-element arrays inside each other. Skipping them by
        // unbounded recursion would overflow the stack, which .NET cannot catch, and end the whole
        // test run.
        byte[] bytes = [0xdc, 0, 18, .. NewBytes[3..], .. Enumerable.Repeat((byte)0x91, 1_000_000), 0];
        Assert.Throws<MessagePackSerializationException>(() => SaveFormat.Read(bytes));
    }

    [Theory]
    [InlineData("dc0011 00 00 00 c0 c0 c0 c0 c0 c0 c0 c0 c0 c0 c0 00 c0 c0")]
    [InlineData("dc0010 00 00 00 91c0 c0 91c0 90 97 00000000 c0c0c0"
        + "9e c0c2c000c0 0000000000000000 c0 91c0 90 90 91c0 91c0 00 91c0")]
    [InlineData("9d 00 00 00 9191c0 90 90 90 97 00000000 9090 91c0"
        + "9e 91c0 c2 91c0 0080 0000000000000000 91c0 9191c0 90 90 91 92c091c0")]
    public void Nil_records_lists_and_items_give_way_to_the_defaults(string hex) =>
        Assert.Equal(NewBytes, Unpack(SaveFormat.Write(ReadAndRepair(Hex(hex))!)));

    [Fact]
    public void Senseless_values_are_brought_into_range_and_the_rest_is_kept()
    {
        var save = Played();
        save.ChapterData.Chapter = 77;
        save.ChapterData.BestDistance = float.NaN;
        save.ChapterData.BestDistanceFlag!.Y = float.PositiveInfinity;
        save.Upgrades.Data = new() { [UpgradeType.Sling] = int.MinValue, [UpgradeType.Car] = 999, [UpgradeType.Income] = 7 };
        save.Inventory.Currencies[1].Amount = -5;
        save.DayResetAt = save.ShopData.NoAdsExpireAt = long.MaxValue;
        save.DailyLogin.DayClaimed = 40;
        save.Settings.Quality = (Game.Platform.Quality)9;

        // Writing first proves that the values, NaN included, survive the format, so it is the
        // repair that changes them.
        save = ReadAndRepair(SaveFormat.Write(save))!;

        // Chapter 77 falls to 2, the highest in the shipped database, while a flag with an
        // infinite coordinate is dropped whole.
        Assert.Equal((2, 0f, null), (save.ChapterData.Chapter, save.ChapterData.BestDistance, save.ChapterData.BestDistanceFlag));
        Assert.Equal([1, 60, 7], save.Upgrades.Data.Values);
        Assert.Equal([15, 0], save.Inventory.Currencies.Select(held => held.Amount));
        // The same long.MaxValue is treated in two ways: an expiry is capped in the year 9000, but
        // the day reset goes back to 0.
        Assert.Equal(9000, DateTimeOffset.FromUnixTimeSeconds(save.ShopData.NoAdsExpireAt).Year);
        Assert.Equal((0, 0, null), (save.DayResetAt, save.DailyLogin.DayClaimed, save.Settings.Quality));
        Assert.Equal(42, save.ChapterData.FinishedAmount);
    }

    [Fact]
    public void A_mutated_save_is_refused_or_playable()
    {
        const int rounds = 100_000;
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        // The plain sample exposes the MessagePack reader to the changes, the packed one the LZ4
        // block and its header as well.
        byte[][] originals = [PlayedBytes, SaveFormat.Write(Played())];
        var playable = 0;

        for (var round = 0; round < rounds; round++)
        {
            var bytes = Mutate(originals[round % 2], random);
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                // A file that reads as null counts neither as refused nor as playable. Exceptions
                // of other types are not caught and fail the test.
                if (ReadAndRepair(bytes) is { } save)
                {
                    AssertPlayable(save);
                    playable++;
                }
            }
            catch (MessagePackSerializationException)
            {
                // Refusing is the other right answer.
            }

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 * SaveFormat.MaxLength);
        }

        // At least 2,000 rounds must be playable and at least one must not, so the loop cannot
        // pass by refusing or accepting everything.
        Assert.InRange(playable, rounds / 50, rounds - 1);
    }

    private static void AssertPlayable(PlayerData save)
    {
        Assert.InRange(save.ChapterData.Chapter, 1, 2);
        Assert.True(float.IsFinite(save.ChapterData.BestDistance));
        Assert.InRange(save.Upgrades.Data.GetValueOrDefault(UpgradeType.Car, 1), 1, 60);
        Assert.DoesNotContain(save.Inventory.Currencies, held => held.Amount < 0);
        Assert.InRange(save.DailyTasks.DailyResetAt, 0, SaveRepair.LatestTime);
        Assert.NotNull(SaveFormat.Read(SaveFormat.Write(save)));
    }

    private static PlayerData? ReadAndRepair(byte[] bytes)
    {
        if (SaveFormat.Read(bytes) is not { } save)
            return null;
        // Filling comes first because nested records and lists can still be null after reading.
        SaveRepair.FillMissing(save);
        SaveRepair.BringIntoRange(save, Database);
        return save;
    }

    /// <summary>Checks the framing and decodes the LZ4 block, without any help from the serializer.</summary>
    private static byte[] Unpack(byte[] file)
    {
        // The ext8 length leaves out its own three header bytes. The unpacked size fills bytes 4
        // to 7 and the block starts at 8.
        Assert.Equal([0xc7, (byte)(file.Length - 3), 99, 0xd2], file[..4]);
        var block = new Queue<byte>(file[8..]);
        var plain = new List<byte>();
        while (block.TryDequeue(out var token))
        {
            for (var literals = Length(token >> 4); literals > 0; literals--)
                plain.Add(block.Dequeue());
            // The last sequence of an LZ4 block has literals but no match, so the block ends here.
            if (block.Count == 0)
                break;

            var back = block.Dequeue() | block.Dequeue() << 8;
            // Matches are at least 4 long, hence the addition. Copying byte by byte lets a match
            // run into its own output: with a distance of 2, "ab" grows to "ababab".
            for (var matched = Length(token & 15) + 4; matched > 0; matched--)
                plain.Add(plain[^back]);
        }

        Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)), plain.Count);
        return [.. plain];

        int Length(int nibble)
        {
            // A nibble of 15 means that more bytes are added, up to and including the first that
            // is not 255: 15, 255, 10 gives 280. Smaller nibbles skip the loop.
            for (var more = nibble == 15 ? 255 : 0; more == 255; nibble += more)
                more = block.Dequeue();
            return nibble;
        }
    }
}
