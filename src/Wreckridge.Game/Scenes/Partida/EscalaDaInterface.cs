using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>Sizes the match's HUD by the player's interface scale, also when it changes during the pause.</summary>
public sealed class EscalaDaInterface : Behaviour
{
    public Canvas? canvas;

    protected override void Update() => canvas?.ScaleMultiplier = PlayerSettings.UiScale / 100f;
}
