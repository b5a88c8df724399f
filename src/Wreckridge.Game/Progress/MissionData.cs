using System.Text.Json.Serialization;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One daily mission as content: the id gameplay reports, a description and a target for each of
/// the three tiers. The tiers always pay the same: a common chest, 1500 coins, an epic chest.
/// </summary>
public sealed class MissionData
{
    public const int LevelCount = 3;

    /// <summary>Reward kind per tier; the same for every mission.</summary>
    public static readonly IReadOnlyList<string> prizeIds = [StoreKeys.CommonChests, "coins", StoreKeys.EpicChests];

    /// <summary>Reward amount per tier.</summary>
    public static readonly IReadOnlyList<int> prizeAmounts = [1, 1500, 1];

    public string idMission = "moneyCollect";
    public string[] missionDescPort = ["Colete 1 monte de dinheiro!", "Colete 3 montes de dinheiros!", "Colete 5 montes de dinheiros!"];
    [JsonPropertyName("missionDescIngles")]
    public string[] missionDescEnglish = ["Collect 1 money pack!", "Collect 3 money packs!", "Collect 5 money packs!"];
    public int[] targetMission = [1, 3, 5];

    /// <summary>The survival day from which the mission may be drawn: what it asks for does not happen earlier.</summary>
    public int fromSurvivalDay = 1;

    /// <summary>Store flags of which one must be set before the mission may be drawn (the bombs it asks to collect must drop); empty for none.</summary>
    public string[] needsAnyOf = [];

    /// <summary>
    /// The player's progress makes the mission doable: the survival day to play has reached <see cref="fromSurvivalDay"/>
    /// (a store before the tutorial, day 0, plays as day 1) and one of <see cref="needsAnyOf"/> is set when it lists any.
    /// </summary>
    public bool Possible() =>
        Math.Max(StoredNumbers.Day(), 1) >= fromSurvivalDay && (needsAnyOf.Length == 0 || needsAnyOf.Any(key => StoredNumbers.Number(key) > 0));

    /// <summary>The tier of a roll 0..99: half the missions are easy, three in ten medium, one in five hard.</summary>
    public static int DrawLevel(int r) => r <= 49 ? 0 : r <= 79 ? 1 : 2;

    /// <summary>Draws a tier and writes this mission into slot <paramref name="id"/>, progress 0.</summary>
    public bool RegisterNewMission(int id)
    {
        var level = DrawLevel(GameRandom.Range(0, 100));
        PlayerPrefs.SetString(StoreKeys.MissionIdPrefix + id, idMission);
        PlayerPrefs.SetString(StoreKeys.MissionTextPrefix + id, Economy.IsPortuguese() ? missionDescPort[level] : missionDescEnglish[level]);
        PlayerPrefs.SetString(StoreKeys.MissionPrizePrefix + id, prizeIds[level]);
        PlayerPrefs.SetInt(StoreKeys.MissionTargetPrefix + id, targetMission[level]);
        PlayerPrefs.SetInt(StoreKeys.MissionProgressPrefix + id, 0);
        PlayerPrefs.SetInt(StoreKeys.MissionPrizeAmountPrefix + id, prizeAmounts[level]);
        return true;
    }
}
