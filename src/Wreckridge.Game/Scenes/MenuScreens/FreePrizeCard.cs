using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The free-prize card at the hub's bottom left: hidden until the rewarded videos' timer and a loaded
/// video allow it, then it shows the drawn prize and opens the bonus screen.
/// </summary>
public static class CartaoDePremioGratis
{
    public static GoogleRewardScript Construir(RectTransform hub)
    {
        var port = Economia.LinguagemEmPort();
        var botao = EstiloDoMenu.Botao(hub, "crdCliqueFreeChest", "", new Vector2(440, 190), Vector2.Zero, Color.Hex("#6A1B9A"));
        var suporte = EstiloDoMenu.Suporte(botao);
        EstiloDoMenu.Ancorar(suporte, new Vector2(0, 0), new Vector2(EstiloDoMenu.Margem, EstiloDoMenu.Margem));
        var face = botao.TargetGraphic!.RectTransform;
        var titulo = EstiloDoMenu.Texto(face, "txtPremioGratis", GameTexts.For(port).FreePrize, 44, new Vector2(260, 56), new Vector2(70, 30));
        titulo.Color = EstiloDoMenu.Amarelo;
        titulo.RaycastTarget = false;
        var dica = EstiloDoMenu.Texto(face, "txtAssistir", GameTexts.For(port).WatchAVideo, 30, new Vector2(260, 44), new Vector2(70, -30));
        dica.RaycastTarget = false;
        var premio = UiBuilder.CreateImage(face, "imgReward", new Vector2(130), Color.White, ImagensDePremio.Bau());
        premio.RaycastTarget = false;
        premio.RectTransform.AnchoredPosition = new Vector2(-140, 0);
        premio.GameObject.AddComponent<AlteradorDeTamanho>();

        var video = new GameObject("GoogleRewardScript").AddComponent(new GoogleRewardScript
        {
            crdCliqueFreeChest = suporte.GameObject,
            imgReward = premio,
            sprBauComum = ImagensDePremio.Bau(),
            sprMoney = ImagensDePremio.Moeda(),
            sprGems = ImagensDePremio.Gema(),
        });
        botao.Clicked += video.ShowAd;
        video.Pago += _ => AnimadorObjetos.AnimarObjeto(hub.GameObject);
        return video;
    }
}
