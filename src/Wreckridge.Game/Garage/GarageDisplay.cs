using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Garage;

/// <summary>
/// The garage display: one model of each set shown (vehicle, top gun, side pair, shield tier) and
/// the rest hidden, or the power-up preview in the vehicle's place. It shows the equipped set when
/// the menu starts and whenever a garage page closes; the pages show what the player selects.
/// </summary>
public sealed class SkinLoaderMenu : Behaviour
{
    public static SkinLoaderMenu? Instance => World.Current.Service<MenuState>().Showroom;

    public GameObject? carroRef;
    public GameObject? pickUpsRef;
    public GameObject[] skinsCarro = [];
    public GameObject[] armasTop = [];
    public GameObject[] armasLateraisDireita = [];
    public GameObject[] armasLateraisEsquerda = [];
    public GameObject[] shields = [];
    public GameObject[] powerUps = [];

    protected override void Awake() => World.Service<MenuState>().Showroom = this;

    protected override void Start() => LoadInicial();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            World.Service<MenuState>().Showroom = null;
        }
    }

    /// <summary>The equipped set, as the store says; an id outside a set shows its first model with a warning.</summary>
    public void LoadInicial()
    {
        AtivarCarro();
        AtivarSkin(LeituraGuardada.Indice(StoreKeys.CurrentVehicle, skinsCarro.Length));
        CarregarGraficoShield(LeituraGuardada.Nivel(StoreKeys.ShieldLevel));
        AtivarArmaCima(LeituraGuardada.Indice(StoreKeys.TopGun, armasTop.Length));
        AtivarArmaLateral(LeituraGuardada.Indice(StoreKeys.SideGun, armasLateraisDireita.Length));
    }

    /// <summary>Hides every model of <paramref name="refVetor"/>, then shows the one at <paramref name="idParaAtivar"/> (none when out of range).</summary>
    public static void DesativarEAtivarUM(GameObject[] refVetor, int idParaAtivar)
    {
        for (var i = 0; i < refVetor.Length; i++)
        {
            refVetor[i].SetActive(i == idParaAtivar);
        }
    }

    public void AtivarSkin(int id) => DesativarEAtivarUM(skinsCarro, id);

    public void AtivarArmaCima(int id) => DesativarEAtivarUM(armasTop, id);

    public void AtivarArmaLateral(int id)
    {
        DesativarEAtivarUM(armasLateraisDireita, id);
        DesativarEAtivarUM(armasLateraisEsquerda, id);
    }

    /// <summary>The shield of an upgrade level; the same tiers as the match shows.</summary>
    public void CarregarGraficoShield(int levelAtual) => TierDoEscudo.Mostrar(shields, levelAtual);

    public void AtivarCarro()
    {
        carroRef?.SetActive(true);
        pickUpsRef?.SetActive(false);
    }

    public void AtivarPickUP()
    {
        carroRef?.SetActive(false);
        pickUpsRef?.SetActive(true);
    }

    /// <summary>The power-up page's preview of power-up <paramref name="idItem"/> where the vehicle stands.</summary>
    public void AtivarPowerUp(int idItem)
    {
        AtivarPickUP();
        DesativarEAtivarUM(powerUps, idItem);
    }
}
