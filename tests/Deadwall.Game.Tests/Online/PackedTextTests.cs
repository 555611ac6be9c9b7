/*
 * Checks the packed text in which save tables travel, from Base64 and compression up to records
 * and whole tables. Some tests feed generated or damaged input to StringToolbox, which must return
 * the text or throw InvalidDataException. Others send records through ZipDataToolbox and tables
 * through SaveGameManager and compare what comes back. A table is packed row by row, the rows are
 * joined with # and the result is packed again, so one bad row can be dropped without losing the
 * rest.
 */
using System.Text.Json;
using CsCheck;

namespace Deadwall.Game.Tests.Online;

public sealed class PackedTextTests
{
    /// <summary>
    /// Missing padding and line breaks are accepted. An A in place of padding is real data: YQAA
    /// decodes to the letter a and two zero bytes.
    /// </summary>
    [Theory]
    [InlineData("YQ==", "a")]
    [InlineData("YQ", "a")]
    [InlineData("YWI\r\n", "ab")]
    [InlineData("YQAA", "a\0\0")]
    [InlineData("", "")]
    public void Base64IsReadPaddedOrNot(string text, string expected) =>
        Assert.Equal(expected, StringToolbox.Base64DecodeString(text));

    /// <summary>
    /// Surrogates are left out because an unpaired one has no valid encoding and could not come
    /// back unchanged.
    /// </summary>
    [Fact]
    public void AnyTextSurvivesPackingWhateverEndsIt() =>
        Gen
            .String.Where(text => !text.Any(char.IsSurrogate))
            .Sample(text =>
            {
                var packed = StringToolbox.Base64ZipEncodeString(text);
                // Replacing the padding with A adds zero bytes after the compressed stream, and
                // the reader must ignore them.
                string[] forms = [packed, packed.TrimEnd('='), packed.Replace('=', 'A'), packed + "\r\n"];
                Assert.All(forms, form => Assert.Equal(text, StringToolbox.Base64ZipDecodeString(form)));
            });

    [Fact]
    public async Task AnyInputGivesATextOrAClearErrorAndSoon()
    {
        // Random bytes, bare or behind one of two fixed two-byte starts, so that some inputs get
        // further into the reader than plain noise would.
        var zlibLike = Gen.Select(Gen.OneOf<byte[]>([], [0x78, 0x9c], [0x78, 0xbb]), Gen.Byte.Array)
            .Select((header, body) => Convert.ToBase64String([.. header, .. body]));

        // A real stream with one byte spoilt gets past the header, into the blocks and the checksum.
        var spoilt = Gen.Select(Gen.String[1, 200], Gen.Int[0, int.MaxValue], Gen.Byte[1, 255])
            .Select(
                (text, at, flip) =>
                {
                    var bytes = Convert.FromBase64String(StringToolbox.Base64ZipEncodeString(text));
                    // The remainder keeps the index in range: 205 in a stream of 100 bytes picks
                    // byte 5. A flip of 1 to 255 is never zero, so the byte always changes.
                    bytes[at % bytes.Length] ^= flip;
                    return Convert.ToBase64String(bytes);
                }
            );

        // A reader that waits for input that never comes would hang here; this fails instead.
        await Task.Run(() =>
                Gen.OneOf(Gen.String, Gen.String["AQe/=\n"], zlibLike, spoilt)
                    .Sample(
                        text =>
                            Record.Exception(() => StringToolbox.Base64ZipDecodeString(text))
                                is null
                                    or InvalidDataException,
                        iter: 5000
                    )
            )
            .WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void ATruncatedStreamIsNeverTakenForAShorterText()
    {
        var whole = Convert.FromBase64String(
            StringToolbox.Base64ZipEncodeString(string.Join(',', Enumerable.Range(0, 300)))
        );
        // Tries each cut from one byte up to all but the last. Length zero is left out.
        for (var length = 1; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => StringToolbox.Decompress(whole[..length]));
    }

    [Fact]
    public void RecordsAreWrittenInTheServicesDialectAndReadBack()
    {
        using var game = TestGame.Empty();
        var player = new PlayerDataModel
        {
            name = "É\"\\a\n\a\0\u0001",
            token = 2,
            money = long.MaxValue,
        };
        var packed = ZipDataToolbox.GetZipJsonData(player);

        var json = StringToolbox.Base64ZipDecodeString(packed);
        // The largest long must be written digit for digit, which a detour through a double would
        // not keep.
        Assert.StartsWith("{\n    \"id\": 0,\n    \"money\": 9223372036854775807,\n", json);
        Assert.Contains(
            """
            "name": "\u00c9\"\\a\n\a\0
            """,
            json
        );
        // A whole number in this field is still written with its decimal part, so 2 becomes 2.0.
        Assert.EndsWith("\"token\": 2.0\n}", json);
        Assert.Equal(
            JsonSerializer.Serialize(player),
            JsonSerializer.Serialize(ZipDataToolbox.LoadZipJsonData<PlayerDataModel>(packed))
        );

        // The item model is set here, yet the record has to carry null in its place.
        var item = ZipDataToolbox.GetZipJsonData(new ItemsDBModel { _itemModel = new ItemModel() });
        Assert.EndsWith("\"_itemModel\": null\n}", StringToolbox.Base64ZipDecodeString(item));
    }

    /// <summary>
    /// Taken from SaveTables.All, so a table added there is tested without a change here.
    /// </summary>
    public static TheoryData<Type> Tables() => [.. SaveTables.All];

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryTablesRecordIsPackedAndReadBackAsItWas(Type table)
    {
        using var game = TestGame.Empty();
        var packed = ZipDataToolbox.GetZipJsonData(Activator.CreateInstance(table)!);
        Assert.NotEqual("", packed);

        var read = ZipDataToolbox.LoadZipJsonData(table.Name, packed);
        Assert.IsType(table, read);
        // Packing the record again must give the same text, which covers each field that is
        // packed.
        Assert.Equal(packed, ZipDataToolbox.GetZipJsonData(read));
    }

    [Fact]
    public void ATableWithoutRowsIsStillAWholeStreamAndReadsAsNoRows()
    {
        using var game = TestGame.Empty();
        var cloud = SaveGameManager.Instance;
        cloud.CreateDataSaveGames(Array.Empty<HeroCardModel>(), cloud.KeyGameStageDBModel);

        // A stream the inflater reads to its end, and so not the empty text that stands for no table.
        var packed = cloud.KeyGameStageDBModel[nameof(HeroCardModel)];
        Assert.NotEqual("", packed);
        Assert.Empty(StringToolbox.Decompress(Convert.FromBase64String(packed)));
        Assert.Empty(cloud.GetModelData<HeroCardModel>()!);

        // An empty text reads as no rows too, whereas a table with no entry at all gives null, as
        // the last test shows.
        cloud.KeyGameStageDBModel[nameof(HeroCardModel)] = "";
        Assert.Empty(cloud.GetModelData<HeroCardModel>()!);
    }

    [Fact]
    public void ATableLosesOnlyTheRowsThatFail()
    {
        using var game = TestGame.Empty();
        var cloud = SaveGameManager.Instance;
        // The middle row holds NaN, which cannot be packed. It costs one logged error, and the
        // rows around it keep their order.
        EndlessDBModel[] rows = [new() { endlessID = 1 }, new() { levelToken = double.NaN }, new() { endlessID = 3 }];
        var lost = game.ErrorsOf(() => cloud.CreateDataSaveGames(rows, cloud.KeyGameStageDBModel));
        Assert.Contains("EndlessDBModel could not be packed", Assert.Single(lost));
        // A valid row with a field the model does not know, which must be skipped while numbCard
        // is still read.
        var stranger = StringToolbox.Base64ZipEncodeString("""{ "later": [1], "numbCard": 4 }""");
        cloud.KeyGameStageDBModel["HeroCardModel"] = StringToolbox.Base64ZipEncodeString($"rubbish#{stranger}#");

        Assert.Equal([1, 3], cloud.GetModelData<EndlessDBModel>()!.Select(row => row.endlessID));
        HeroCardModel[] cards = [];
        // The rows are copied to an array inside ErrorsOf, so that they are read while errors are
        // being collected.
        lost = game.ErrorsOf(() => cards = [.. cloud.GetModelData<HeroCardModel>()!]);
        Assert.Contains("HeroCardModel could not be read", Assert.Single(lost));
        Assert.Equal(4, Assert.Single(cards).numbCard);
        Assert.Null(cloud.GetModelData("CastleDBModel"));
    }
}
