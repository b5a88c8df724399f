using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// One movable on-screen control under its id: its design place and size, taken before a stored layout
/// is applied, and its stored place ("posiX"/"posiY" + id) and size ("tamObj" + id). A stored layout is
/// checked: a missing axis keeps the design value, a place off the screen is brought back onto it, and a
/// size outside the size slider's range is brought into it.
/// </summary>
public sealed class ObjetoTela
{
    public const float TamanhoMinimo = 0.5f;
    public const float TamanhoMaximo = 1.5f;

    public string idObject = "";
    public RectTransform? objTF;
    public float backUpPosiX;
    public float backUpPosiY;
    public float backUpTam = 1f;

    string ChaveX => StoreKeys.LayoutXPrefix + idObject;
    string ChaveY => StoreKeys.LayoutYPrefix + idObject;
    string ChaveTamanho => StoreKeys.LayoutSizePrefix + idObject;

    public void CarregarPosicao()
    {
        if (objTF is null)
        {
            return;
        }
        PegarDadosBackUp();
        if (VerSeTemPosicaoSalva())
        {
            var guardada = new Vector2(
                PlayerPrefs.HasKey(ChaveX) ? PlayerPrefs.GetFloat(ChaveX) : backUpPosiX,
                PlayerPrefs.HasKey(ChaveY) ? PlayerPrefs.GetFloat(ChaveY) : backUpPosiY);
            objTF.AnchoredPosition = Limitar(guardada, new Vector2(backUpPosiX, backUpPosiY), objTF.AnchorMin, Area(objTF));
        }
        if (VerSeTemTamanho())
        {
            var tamanho = LimitarTamanho(PlayerPrefs.GetFloat(ChaveTamanho));
            objTF.Transform.LocalScale = new Vector3(tamanho, tamanho, tamanho);
        }
    }

    public void SalvarPosicao()
    {
        if (objTF is null)
        {
            return;
        }
        PlayerPrefs.SetFloat(ChaveX, objTF.AnchoredPosition.X);
        PlayerPrefs.SetFloat(ChaveY, objTF.AnchoredPosition.Y);
        PlayerPrefs.SetFloat(ChaveTamanho, objTF.Transform.LocalScale.X);
    }

    /// <summary>Back to the design place and size, and that stored.</summary>
    public void ResetarPosicao()
    {
        if (objTF is null)
        {
            return;
        }
        objTF.AnchoredPosition = new Vector2(backUpPosiX, backUpPosiY);
        objTF.Transform.LocalScale = new Vector3(backUpTam, backUpTam, backUpTam);
        SalvarPosicao();
    }

    public void PegarDadosBackUp()
    {
        if (objTF is null)
        {
            return;
        }
        backUpPosiX = objTF.AnchoredPosition.X;
        backUpPosiY = objTF.AnchoredPosition.Y;
        backUpTam = objTF.Transform.LocalScale.X;
    }

    public bool VerSeTemPosicaoSalva() => PlayerPrefs.HasKey(ChaveX) || PlayerPrefs.HasKey(ChaveY);

    public bool VerSeTemTamanho() => PlayerPrefs.HasKey(ChaveTamanho);

    /// <summary>
    /// The stored place with its centre kept on the area (canvas units, the control anchored at
    /// <paramref name="ancora"/>); a value that is not a number takes the design's.
    /// </summary>
    public static Vector2 Limitar(Vector2 guardada, Vector2 projeto, Vector2 ancora, Vector2 area)
    {
        var x = float.IsFinite(guardada.X) ? guardada.X : projeto.X;
        var y = float.IsFinite(guardada.Y) ? guardada.Y : projeto.Y;
        return new Vector2(
            Math.Clamp(x, -ancora.X * area.X, (1 - ancora.X) * area.X),
            Math.Clamp(y, -ancora.Y * area.Y, (1 - ancora.Y) * area.Y));
    }

    public static float LimitarTamanho(float tamanho) =>
        float.IsFinite(tamanho) ? Math.Clamp(tamanho, TamanhoMinimo, TamanhoMaximo) : 1f;

    /// <summary>The parent's size in canvas units; the reference canvas before the first layout.</summary>
    static Vector2 Area(RectTransform controle)
    {
        var area = controle.ParentRect?.Size ?? Vector2.Zero;
        return float.IsFinite(area.X) && float.IsFinite(area.Y) && area.X > 0 && area.Y > 0 ? area : new Vector2(1920, 1080);
    }
}
