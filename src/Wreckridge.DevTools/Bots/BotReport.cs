using System.Text.Json;
using System.Text.Json.Nodes;
using Wreckridge.DevTools.Reports;

namespace Wreckridge.DevTools.Bots;

/// <summary>A bot run's JSON: the match under "match", byte-equal for equal options, and the machine's figures under "machine".</summary>
sealed record BotReport(MatchReport Match, MachineFigures Machine)
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        TypeInfoResolver = ReportJson.Default,
    };

    public string ToJson() => new JsonObject
    {
        ["match"] = Match.ToNode(),
        ["machine"] = JsonSerializer.SerializeToNode(Machine, ReportJson.Of<MachineFigures>(Options)),
    }.ToJsonString(Options);
}
