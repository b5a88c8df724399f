/*
 * Compares JSON handled through generated type information with JSON handled by reflection, for
 * content files, the about file and reports. Content goes through AssertAlike, which reads one
 * text under both sets of options and compares what each writes back. For reports, the result of
 * ToJson is compared with what reflection writes under the options declared here. Comparing text
 * instead of objects lets one assertion cover nested values, property order and formatting.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Wreckridge.Desktop.DevTools.Bench;
using Wreckridge.DevTools.Monkey;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus.Settings;
using Wreckridge.Game.Progress;

namespace Wreckridge.Tests.Storage;

/// <summary>
/// The game reads its content and writes its reports with readers and writers made when it is built,
/// so the package compiled ahead of time needs no reflection. Reflection under the same options is
/// what the files were written against: the generated ones must read and write them byte for byte alike.
/// </summary>
public sealed class GeneratedJsonTests
{
    /// <summary>
    /// Each row gives a resource, the type at its root and the flag handed to JsonLists.Format,
    /// which is false for the ItemCatalogue files and true for the others. A content file is
    /// compared only if it has a row here.
    /// </summary>
    public static TheoryData<string, Type, bool> ContentFiles => new()
    {
        { EnemyCatalogue.EnemiesFile, typeof(List<EnemyKind>), true },
        { EnemyCatalogue.ExplosionsFile, typeof(List<EnemyExplosionData>), true },
        { ItemCatalogue.VehiclesFile, typeof(List<VehicleData>), false },
        { ItemCatalogue.TopGunsFile, typeof(List<WeaponData>), false },
        { ItemCatalogue.SideGunsFile, typeof(List<WeaponData>), false },
        { ItemCatalogue.EquipmentFile, typeof(List<EquipmentData>), false },
        { MissionCatalogue.File, typeof(List<MissionData>), true },
        { PrizeTables.File, typeof(PrizeTables), true },
        { ShopCatalogue.File, typeof(ShopData), true },
        { DifficultyCatalogue.File, typeof(List<DifficultyLevel>), true },
        { ChallengeCatalogue.File, typeof(ChallengeData), true },
    };

    [Theory]
    [MemberData(nameof(ContentFiles))]
    public void A_content_file_reads_and_writes_as_it_did_by_reflection(string file, Type records, bool withoutNulls)
    {
        var generated = JsonLists.Format(withoutNulls);
        // Copying the generated options keeps naming, null handling and the other settings equal,
        // so a difference in the output can only come from the resolver and its modifier.
        var reflection = new JsonSerializerOptions(generated)
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AllRequired } },
        };
        AssertAlike(ItemCatalogue.ReadResource(file), records, generated, reflection);
    }

    [Fact]
    public void The_about_file_reads_and_writes_as_it_did_by_reflection()
    {
        // The copy runs the other way here: the settings are written out for reflection, and the
        // generated side replaces only the resolver. AllRequired is not applied, so reflection
        // accepts an about file that lacks a property.
        var reflection = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        var generated = new JsonSerializerOptions(reflection) { TypeInfoResolver = JsonContent.Default };
        AssertAlike(ItemCatalogue.ReadResource(AboutContent.File), typeof(AboutContent), generated, reflection);
    }

    /// <summary>
    /// The type is known only at run time, so the serializer is given GetTypeInfo's result. That
    /// call throws when the resolver has no information for the type, so a type left out of the
    /// generated context fails the test.
    /// </summary>
    static void AssertAlike(string json, Type records, JsonSerializerOptions generated, JsonSerializerOptions reflection)
    {
        var readByGenerated = JsonSerializer.Deserialize(json, generated.GetTypeInfo(records));
        var readByReflection = JsonSerializer.Deserialize(json, reflection.GetTypeInfo(records));
        // Written by the generated writer from what the generated reader read, while the expected
        // text uses reflection for both halves. A field lost in either half therefore shows as a
        // difference.
        var written = JsonSerializer.Serialize(readByGenerated, generated.GetTypeInfo(records));
        Assert.Equal(JsonSerializer.Serialize(readByReflection, reflection.GetTypeInfo(records)), written);
        // What the generated writer wrote, reflection reads back to the same records.
        Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize(written, reflection.GetTypeInfo(records)), reflection.GetTypeInfo(records)));
    }

    /// <summary>
    /// Runs when reflection builds the information for a type, nested types included. A property
    /// absent from the JSON then makes reading throw instead of quietly keeping its default. A list
    /// has no properties of its own, so the loop does nothing for it.
    /// </summary>
    static void AllRequired(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            field.IsRequired = true;
        }
    }

    /// <summary>
    /// Leaves null properties out, which is what FullMatch(null) tests through MatchesPlayed.
    /// </summary>
    static readonly JsonSerializerOptions MatchReports = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Kept apart from MatchReports because null properties are written here, as null, instead of
    /// being left out.
    /// </summary>
    static readonly JsonSerializerOptions PlainReports = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// The values are picked to strain the writer. XpGained is above int's limit of 2,147,483,647,
    /// and the accents, quotes, angle brackets and ampersand need escaping under the default
    /// encoder. Keys such as BEST must keep their case, since the camel-case policy covers
    /// properties and not dictionary keys.
    /// </summary>
    static MatchReport FullMatch(int? matchesPlayed) => new()
    {
        Map = "PedreiraDoDeserto",
        Mode = "endless",
        Day = 3,
        Seed = 7,
        Bot = "player",
        Outcome = "gameOver",
        GameSeconds = 81.25,
        SpawnedByTag = new() { ["minionNormal"] = 12, ["boss"] = 1 },
        MaxAliveEnemies = 9,
        BossesSpawned = 1,
        KillsByKind = new() { ["minionNormal"] = 11 },
        ShotsFired = 300,
        ShotsHit = 120,
        MatchPoints = 900,
        HighestMatchCombo = 6,
        HighestComboReached = 4,
        FinalScore = 950,
        CoinsPaid = 310,
        GemsPaid = 2,
        ChestsWon = new() { ["epic"] = 1 },
        StoredDayAfter = 4,
        XpGained = 12_345_678_901,
        RankBefore = 2,
        RankAfter = 3,
        Achievements = ["FIRST_BLOOD", "ção \"quoted\""],
        Leaderboards = new() { ["BEST"] = 950 },
        SoundsByName = new() { ["shot"] = 300 },
        Warnings = new() { ["a <warning> & more"] = 2 },
        PoolSizes = new() { ["minionNormal"] = 12 },
        MatchesPlayed = matchesPlayed,
    };

    [Fact]
    public void The_reports_are_written_as_they_were_by_reflection()
    {
        // With null the matchesPlayed property must be missing; with 5, on the next line, it must
        // appear.
        Assert.Equal(JsonSerializer.Serialize(FullMatch(null), MatchReports), FullMatch(null).ToJson());
        Assert.Equal(JsonSerializer.Serialize(FullMatch(5), MatchReports), FullMatch(5).ToJson());

        var monkey = new MonkeyReport(4, 60, 3600, new() { ["Main"] = 2 }, new() { ["Play"] = 1 }, 1, ["System.Exception: <x>"], new() { ["w"] = 1 }, 1.5);
        Assert.Equal(JsonSerializer.Serialize(monkey, PlainReports), monkey.ToJson());

        // The four properties set outside the constructor get non-zero values, so one that ToJson
        // dropped or reordered would show.
        var bench = new BenchReport("game", 600, 8.5, 12.25, 0.3, 7.1, 0, 1280, 720, 2) { MeanFrameMs = 9, MaxFrameMs = 20, AllocatingFrames = 1, MaxAllocBytes = 4096 };
        Assert.Equal(JsonSerializer.Serialize(bench, PlainReports), bench.ToJson());
    }
}
