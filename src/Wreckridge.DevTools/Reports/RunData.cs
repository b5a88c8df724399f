namespace Wreckridge.DevTools.Reports;

/// <summary>What a headless run was asked to play, as the report names it: the map's scene, "survival" or "endless", the seed and the bot.</summary>
public sealed record RunData(string Map, string Mode, int Seed, string Bot);
