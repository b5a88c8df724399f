using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>Puts keyboard and gamepad focus on <see cref="alvo"/> whenever its screen shows, so Enter or A answers it.</summary>
public sealed class FocoAoAbrir : Behaviour
{
    public Selectable? alvo;

    protected override void OnEnable() => World.FindSystem<UiSystem>()?.Select(alvo);
}
