using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>The rank and experience manager of a match scene, published by the registry.</summary>
public sealed partial class LevelUpManager : Behaviour;
