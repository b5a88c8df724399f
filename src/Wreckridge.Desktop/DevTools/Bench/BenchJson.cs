using System.Text.Json.Serialization;

namespace Wreckridge.Desktop.DevTools.Bench;

/// <summary>How a bench report is written, worked out when the game is built: the package has no reflection to find it out.</summary>
[JsonSerializable(typeof(BenchReport))]
sealed partial class BenchJson : JsonSerializerContext;
