using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>Shows the app's version as "v " and the version.</summary>
public sealed class GameVersionText : Behaviour
{
    public Text? txt;

    protected override void Start() => WriteVersion();

    public void WriteVersion() => txt?.Value = "v " + AppServices.Version;
}
