using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>Hides its label a little after the text last changed, so "Go!" does not stay on screen.</summary>
public sealed class FadingLabel : Behaviour
{
    /// <summary>Longer than the longest countdown step (1.25 s), so the label stays up between steps.</summary>
    public float secondsVisible = 1.5f;

    Text? label;
    string last = "";
    float since;

    protected override void Awake() => label = GetComponent<Text>();

    protected override void OnEnable()
    {
        since = 0;
        last = label?.Value ?? "";
    }

    protected override void Update()
    {
        if (label is null)
        {
            return;
        }
        if (label.Value != last)
        {
            last = label.Value;
            since = 0;
            return;
        }
        since += Time.DeltaTime;
        if (since >= secondsVisible)
        {
            GameObject.SetActive(false);
        }
    }
}
