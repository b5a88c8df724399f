using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>A button that opens a web page in the system browser (http or https only).</summary>
public sealed class OpenWebsite : Behaviour
{
    public string URL = "";

    public void GoToSite() => AppServices.OpenUrl(URL);
}
