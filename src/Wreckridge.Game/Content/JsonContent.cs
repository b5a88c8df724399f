using System.Text.Json.Serialization;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus.Settings;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// How the content's records are read, worked out when the game is built: finding it out by
/// reflection at run time cost every start (and every headless match) a tenth of a second.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(List<EnemyKind>))]
[JsonSerializable(typeof(List<EnemyExplosionData>))]
[JsonSerializable(typeof(List<VehicleData>))]
[JsonSerializable(typeof(List<WeaponData>))]
[JsonSerializable(typeof(List<EquipmentData>))]
[JsonSerializable(typeof(List<MissionData>))]
[JsonSerializable(typeof(PrizeTables))]
[JsonSerializable(typeof(ShopData))]
[JsonSerializable(typeof(List<DifficultyLevel>))]
[JsonSerializable(typeof(ChallengeData))]
[JsonSerializable(typeof(AboutContent))]
sealed partial class JsonContent : JsonSerializerContext;
