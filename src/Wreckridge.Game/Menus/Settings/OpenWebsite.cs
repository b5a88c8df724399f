using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>A button that opens a web page in the system browser (http or https only).</summary>
public sealed class IrParaSite : Behaviour
{
    public string URL = "";

    public void GoToSite() => AppServices.OpenUrl(URL);
}
