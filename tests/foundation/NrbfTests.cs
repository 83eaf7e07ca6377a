/*
 * Compares NrbfWriter and NrbfReader with .NET's BinaryFormatter, whose format the save files use.
 * Samples holds one value of each stored kind; the tests send them through both implementations,
 * check member names and order in the raw bytes, and feed the reader refused or damaged streams.
 * WithoutNamespace makes the real formatter name the game's types as the save files do, without
 * which the two could not read each other.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using CsCheck;

#pragma warning disable SYSLIB0011 // The real formatter is what our files are compared with.

namespace ParcelLane.Tests.Foundation;

public class NrbfTests
{
    /// <summary>
    /// The records keep their data in fields, which System.Text.Json skips by default; without this
    /// option AssertSame would compare empty objects.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The values reach the format's corners: null and filled members, nested lists, negative
    /// numbers, and a string of 200 three-byte characters, whose 600 bytes need a length prefix of
    /// two bytes.
    /// </summary>
    private static readonly Dictionary<string, object> Samples = new()
    {
        ["progress"] = new PlayerProgressGameData
        {
            PlayerProgressRow =
            [
                new()
                {
                    // Non-ASCII text shows whether lengths are counted in UTF-8 bytes: two
                    // characters here, but six bytes.
                    ID = "玩家",
                    Coins = 1e10 + 0.5,
                    RaceRoundsPlayed = 9,
                },
                new(),
            ],
        },
        ["various"] = new PlayerProgressVariousGameData
        {
            PlayerProgressVariousRow = [new() { Sound = false, adaptiveDifficulty = 2.75f }],
        },
        ["vehicles"] = new VehiclesGameData
        {
            VehiclesRow = [new() { ID = "a", Active = true }, new() { ID = "b", DriverValue = 2.5 }],
        },
        ["drivers"] = new DriversGameData { DriversRow = [new() { Progress = 3, World = -1 }] },
        ["warehouse"] = new WarehouseGameData { WarehouseRow = [new() { Progress = 50, UpgradeProgress = 2 }, new()] },
        ["story"] = new StoryProgressGameData
        {
            StoryProgressRow = [new() { currentZone = 3, previousZones = [0, 5, 7] }, new()],
        },
        ["row"] = new PlayerProgressData { ID = "a", Coins = 3 },
        ["int"] = -3,
        ["bool"] = true,
        ["float"] = 1.5f,
        ["double"] = 0.1,
        ["string"] = new string('星', 200),
    };

    public static TheoryData<string> Names => [.. Samples.Keys];

    [Theory, MemberData(nameof(Names))]
    public void OurStreamsAndTheRealFormattersAreInterchangeable(string name)
    {
        var value = Samples[name];
        var ours = NrbfWriter.Write(value);

        // The library name given here has no effect, as BindToType ignores it.
        AssertSame(value, Formatter("any").Deserialize(new MemoryStream(ours)));
        // The reader has to accept whatever library name and version the stream carries.
        AssertSame(value, NrbfReader.Read(Serialize(value, "Other, Version=1.2.3.4")));
        // The binder does not reach an array's type, so for a table the formatter names a second library.
        if (!value.GetType().Name.EndsWith("GameData"))
            Assert.Equal(
                Serialize(value, "ParcelLane.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"),
                ours
            );
    }

    [Fact]
    public void AListsSpareRoomIsNotRead()
    {
        // Removing 2 leaves three items in a backing array with room for four or more. The
        // formatter stores that array whole beside the count, so the reader must stop at the
        // count.
        var row = new StoryProgressData { previousZones = [0, 1, 2, 3] };
        row.previousZones.Remove(2);
        Assert.Equal([0, 1, 3], ((StoryProgressData)NrbfReader.Read(Serialize(row, "Game"))).previousZones);
    }

    [Theory]
    [InlineData(
        "progress",
        "ID Coins CurrentLevel Diamonds Avatar Tutorial Privacy RateUs LastLevel Ride RaceModeIndex RaceModeScore RacesWon RaceRoundsPlayed"
    )]
    [InlineData(
        "various",
        "Shadows Sound presentLevel currentLevel zone selectedProgressType selectedProgressLevel noHaptic adaptiveDifficulty"
    )]
    [InlineData("vehicles", "ID DriverId Category DriverValue Progress Active Sublevel World")]
    [InlineData("warehouse", "ID ProductId Category ProductValue Progress Active Level TotalUpgrades UpgradeProgress")]
    [InlineData("drivers", "DriversData[]")]
    [InlineData("story", "currentZone previousZones")]
    public void StoredMembersKeepTheirNamesAndOrder(string name, string members)
    {
        // The format writes each name after its length, so "ID Coins" becomes (2)ID(5)Coins.
        // Finding the joined text proves names, order and that nothing lies between them.
        var lengthPrefixed = string.Concat(members.Split(' ').Select(member => (char)member.Length + member));
        Assert.Contains(
            lengthPrefixed,
            System.Text.Encoding.Latin1.GetString(NrbfWriter.Write(Samples[name])),
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void ForeignTypesMissingRowsAndHugeArraysAreRefused()
    {
        // A type that is not a save type, a table whose two rows are null, and a list of 20,000
        // numbers.
        object[] refused =
        [
            new Dictionary<int, int>(),
            new VehiclesGameData { VehiclesRow = new VehiclesData[2] },
            new StoryProgressData { previousZones = [.. Enumerable.Range(0, 20_000)] },
        ];
        Assert.All(
            refused,
            value => Assert.Throws<SerializationException>(() => NrbfReader.Read(Serialize(value, "Game")))
        );
    }

    /// <summary>
    /// Changes one to four bytes of a valid stream, 3000 times over. The reader may still succeed,
    /// but its only permitted failure is SerializationException, so that callers have one type to
    /// catch.
    /// </summary>
    [Fact]
    public void AnyDamageIsReadOrReportedInTheOneWay() =>
        Gen.Select(
                Gen.Int[0, Samples.Count - 1].Select(Samples.Values.ElementAt),
                Gen.Select(Gen.Int[0, 999], Gen.Byte).Array[1, 4]
            )
            .Sample(
                (value, changes) =>
                {
                    var content = NrbfWriter.Write(value);
                    foreach (var (place, replacement) in changes)
                        content[place % content.Length] = replacement;
                    return Record.Exception(() => NrbfReader.Read(content)) is null or SerializationException;
                },
                iter: 3000,
                threads: 1
            );

    private static void AssertSame(object expected, object actual)
    {
        // The type is checked first, since 1.5f and 1.5 give the same JSON.
        Assert.IsType(expected.GetType(), actual);
        Assert.Equal(JsonSerializer.Serialize(expected, WithFields), JsonSerializer.Serialize(actual, WithFields));
    }

    private static byte[] Serialize(object value, string library)
    {
        var stream = new MemoryStream();
        Formatter(library).Serialize(stream, value);
        return stream.ToArray();
    }

    private static BinaryFormatter Formatter(string library) => new() { Binder = new WithoutNamespace(library) };

    /// <summary>In a save file the game's classes have no namespace.</summary>
    private sealed class WithoutNamespace(string library) : SerializationBinder
    {
        private static readonly Type Ours = typeof(PlayerProgressData);

        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.Assembly == Ours.Assembly ? (library, type.Name) : (null, null);

        /// <summary>
        /// Puts the namespace back to find the game's type, and throws if there is none. Null for
        /// System types lets the formatter resolve them itself.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName.StartsWith("System.", StringComparison.Ordinal)
                ? null
                : Ours.Assembly.GetType($"{Ours.Namespace}.{typeName}", throwOnError: true);
    }
}
