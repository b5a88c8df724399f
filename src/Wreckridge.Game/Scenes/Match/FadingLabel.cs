using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>Hides its label a little after the text last changed, so "Go!" does not stay on screen.</summary>
public sealed class RotuloQueSome : Behaviour
{
    /// <summary>Longer than the longest countdown step (1.25 s), so the label stays up between steps.</summary>
    public float segundosVisivel = 1.5f;

    Text? rotulo;
    string ultimo = "";
    float desde;

    protected override void Awake() => rotulo = GetComponent<Text>();

    protected override void OnEnable()
    {
        desde = 0;
        ultimo = rotulo?.Value ?? "";
    }

    protected override void Update()
    {
        if (rotulo is null)
        {
            return;
        }
        if (rotulo.Value != ultimo)
        {
            ultimo = rotulo.Value;
            desde = 0;
            return;
        }
        desde += Time.DeltaTime;
        if (desde >= segundosVisivel)
        {
            GameObject.SetActive(false);
        }
    }
}
