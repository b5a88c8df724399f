using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Every shot of the top gun kicks the turret back along its aim and flashes a bright cone at the
/// muzzle, both gone in a few hundredths of a second: the gun feels like it fires. It watches the
/// magazine, so it needs nothing from the armament but its count.
/// </summary>
public sealed class CoiceDaArma : Behaviour, IMatchPart
{
    const float Recuo = 0.35f;
    const float VoltaPorSegundo = 6f;
    const float SegundosDoClarao = 0.05f;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public GunHandlerScript? armas;
    public Transform? torre;
    public GameObject? clarao;

    Vector3 repouso;
    int cartuchoVisto = -1;
    float coice;
    float restoDoClarao;

    protected override void Start()
    {
        if (torre is not null)
        {
            repouso = torre.LocalPosition;
        }
        clarao?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (armas is null || torre is null)
        {
            return;
        }
        var cartucho = armas.qtdCartuchoArma1;
        if (cartuchoVisto >= 0 && cartucho < cartuchoVisto && !match.Flamethrower)
        {
            coice = 1f;
            restoDoClarao = SegundosDoClarao;
        }
        cartuchoVisto = cartucho;
        var passo = Time.DeltaTime;
        coice = MathF.Max(0f, coice - (VoltaPorSegundo * passo));
        restoDoClarao -= passo;
        if (clarao is not null && clarao.ActiveSelf != restoDoClarao > 0)
        {
            clarao.SetActive(restoDoClarao > 0);
        }
        var atras = Vector3.Transform(-Vector3.UnitZ, torre.Rotation) * (Recuo * coice * coice);
        var pai = torre.Parent;
        torre.LocalPosition = repouso + (pai is null ? atras : Vector3.Transform(atras, Quaternion.Inverse(pai.Rotation)));
    }
}
