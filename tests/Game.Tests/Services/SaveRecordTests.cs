/*
 * Checks how the save record is encoded, loaded, repaired and written. The codec is tested
 * directly on byte arrays; the other tests start a game on its own data folder and compare the
 * file with the record in GameDataHandler and the flags on the facade. Pause, Resume and Restart
 * on the driver stand for the moments at which the record may be saved. Because quitting saves
 * too, a test that plants its own file has to see to it that the running game does not overwrite
 * it.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The framework's save record: its file, its load and repair, and its saves.</summary>
public class SaveRecordTests
{
    /// <summary>
    /// A record with a value in each kind of field. The dates deliberately mix a real date, an
    /// empty string, null and non-ASCII text, so a codec that confuses null with empty or damages
    /// UTF-8 does not get through.
    /// </summary>
    private static GameData Full()
    {
        var d = new GameData
        {
            NoadsPurchased = true, isPromoCodeApplied = true, isRated = true, IsSubscription50Purchased = true,
            SubScriptionExpiryDate = JsonDateTime.From(new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc)).ToJson(),
            GoldSubScriptionExpiryDate = "", DiamondSubScriptionExpiryDate = null, PlatinumSubScriptionExpiryDate = "p ä €",
            lastBenfitGivenDate = "", GoldlastBenfitGivenDate = "g", DiamondlastBenfitGivenDate = "d", PlatinumlastBenfitGivenDate = "x",
            SubscriptionType = 11, miniMoregames = ["com.a.b", "com.c.d"], miniMoregamesVersion = 4,
        };
        d.NonConsumables = ["noads"];
        return d;
    }

    [Fact]
    public void TheCodecKeepsEveryFieldAndTheJsonFormLeavesOutThePrivateList()
    {
        var back = GameDataCodec.Decode(GameDataCodec.Encode(Full()))!;
        // Comparing the JSON covers the public fields only. NonConsumables is missing from that
        // form, so it needs the assert of its own below.
        Assert.Equal(Full().ToJson(), back.ToJson());
        Assert.Equal(["noads"], back.NonConsumables);
        Assert.StartsWith("{\"NoadsPurchased\":true,\"isPromoCodeApplied\":true,\"isRated\":true,\"IsSubscription50Purchased\":true,", back.ToJson());
        Assert.DoesNotContain("PurchasedNonConsumableProducts", back.ToJson());
        Assert.EndsWith("\"SubscriptionType\":11,\"miniMoregames\":[\"com.a.b\",\"com.c.d\"],\"miniMoregamesVersion\":4}", back.ToJson());
        // The expiry date is stored as text, so this also proves that it can still be read as the
        // same UTC moment after the round trip.
        Assert.Equal(new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc), JsonDateTime.Parse(back.SubScriptionExpiryDate)!.Value.ToDateTime());
    }

    /// <summary>
    /// Byte arrays that the decoder must refuse. The damaged variants are made from copies of one
    /// good encoding, so each differs from a valid record in a single respect.
    /// </summary>
    public static TheoryData<string, byte[]> Foreign()
    {
        var good = GameDataCodec.Encode(Full());
        var flipped = good.ToArray();
        // Changes a single bit and leaves the length alone, so only a check of the content can
        // notice it.
        flipped[12] ^= 0x40;
        var oldFormat = good.ToArray();
        // Byte 4 carries the format version; everything else in this copy is unchanged.
        oldFormat[4] = 9;
        return new()
        {
            { "flipped byte", flipped },
            { "truncated", good[..(good.Length / 2)] },
            { "other format version", oldFormat },
            { "empty", [] },
            { "text", "{\"NoadsPurchased\":true}"u8.ToArray() },
            // The head of a .NET binary-formatter stream: never interpreted.
            { "type-naming serialiser", [0x00, 0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x0C, 0x02] },
        };
    }

    [Theory]
    [MemberData(nameof(Foreign))]
    public void AFileThatIsNotAnIntactRecordIsSetAsideAndANewRecordIsMade(string what, byte[] bytes)
    {
        // The decoder reports bad input by returning null, not by throwing, so the game's start
        // can go on with a new record.
        Assert.Null(GameDataCodec.Decode(bytes));
        using var g = ServicesGame.Start(before: dir => File.WriteAllBytes(Path.Combine(dir, GameDataHandler.FileName), bytes));
        var record = GameDataHandler.Instance!.GameData!;
        Assert.False(record.NoadsPurchased, what);
        Assert.Equal("", record.lastBenfitGivenDate);
        // The rejected file is kept under a name with a ".corrupt-" suffix. Its bytes must be the
        // same as before, so nothing the player had is lost by the replacement.
        var aside = Directory.GetFiles(g.DataDir, GameDataHandler.FileName + ".corrupt-*");
        Assert.Single(aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside[0]));
        Assert.True(g.Driver.LogContains("set aside"));
        // The new record is already on disk under the normal name, without waiting for a pause or
        // a quit.
        Assert.NotNull(GameDataCodec.Decode(File.ReadAllBytes(Path.Combine(g.DataDir, GameDataHandler.FileName))));
    }

    [Fact]
    public void TheFirstStartWritesANewRecordAndALaterStartLoadsAndRepairsIt()
    {
        using var g = ServicesGame.Start();
        string path = Path.Combine(g.DataDir, GameDataHandler.FileName);
        var first = GameDataCodec.Decode(File.ReadAllBytes(path))!;
        Assert.Equal("", first.lastBenfitGivenDate);
        Assert.False(first.isRated);

        var saved = Full();
        // Null stands for a damaged field here; the load must turn it into the empty string that a
        // new record has.
        saved.lastBenfitGivenDate = null;
        File.WriteAllBytes(path, GameDataCodec.Encode(saved));
        GameDataHandler.Instance!.GameData = null; // so the save on quit leaves the file as written
        g.Driver.Restart();
        var loaded = GameDataHandler.Instance!.GameData!;
        Assert.True(loaded.NoadsPurchased && loaded.isRated);
        // The facade has flags of its own, so loading the record is not enough: the values must
        // have been passed on to it as well.
        Assert.True(GameServices.Facade.NoadsPurchased && GameServices.Facade.IsRated);
        Assert.Equal("", loaded.lastBenfitGivenDate);
        Assert.Null(loaded.NonConsumables);
        // The planted file had "noads" in this list. Finding null on disk shows that the load
        // clears the list and also writes the record back.
        Assert.Null(GameDataCodec.Decode(File.ReadAllBytes(path))!.NonConsumables);
    }

    [Fact]
    public void PausingWritesTheRecordResumingDoesNotAndQuittingDoes()
    {
        using var g = ServicesGame.Start();
        string path = Path.Combine(g.DataDir, GameDataHandler.FileName);
        var record = GameDataHandler.Instance!.GameData!;
        record.isRated = true;
        // The file still says false after this, so resuming neither saves nor is needed for the
        // pause below to work.
        g.Driver.Resume();
        Assert.False(GameDataCodec.Decode(File.ReadAllBytes(path))!.isRated);
        g.Driver.Pause();
        Assert.True(GameDataCodec.Decode(File.ReadAllBytes(path))!.isRated);

        record.NoadsPurchased = true;
        // The change is made after the last pause, so only the save on quit can carry it into the
        // next run.
        g.Driver.Restart();
        Assert.True(GameServices.Facade.NoadsPurchased);
    }

    [Fact]
    public void AReloadKeepsWhatWasMarkedInMemory()
    {
        using var g = ServicesGame.Start();
        var handler = GameDataHandler.Instance!;
        handler.GameData!.miniMoregames = ["com.a.b"];
        handler.GameData.miniMoregamesVersion = 2;
        // The two values exist only in memory at this point, so a reload that simply took over the
        // file's record would lose them.
        handler.NoInternetLoadGameData();
        Assert.Equal(["com.a.b"], handler.GameData!.miniMoregames);
        Assert.Equal(2, handler.GameData.miniMoregamesVersion);
    }

    [Fact]
    public void AKillDuringASaveLeavesTheOldRecordReadable()
    {
        using var g = ServicesGame.Start();
        string path = Path.Combine(g.DataDir, GameDataHandler.FileName);
        GameDataHandler.Instance!.GameData!.isRated = true;
        g.Driver.Pause();
        // A save cut short: its temporary file is torn, the rename never happened.
        File.WriteAllBytes(path + ".tmp", GameDataCodec.Encode(Full())[..10]);
        g.Driver.Restart();
        Assert.True(GameServices.Facade.IsRated);
        Assert.False(GameServices.Facade.NoadsPurchased);
        // The torn temporary file must not count as a damaged record either: nothing is set aside,
        // and the good file is read as usual.
        Assert.Empty(Directory.GetFiles(g.DataDir, "*.corrupt-*"));
    }
}
