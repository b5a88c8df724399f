/*
 * Points a flat marker at the closest fuel can that is active in the scene. LateUpdate measures
 * the distance from the player to the cans, picks an index from those distances, and eases the
 * marker's yaw toward that can. With no active can the index is −1 and the marker keeps its last
 * heading.
 */
using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>A flat pointer on the vehicle that turns toward the nearest active fuel can.</summary>
public sealed class GasAimer : Behaviour
{
    const float ArcoPermitido = 360f;

    public Transform? posicaoPlayer;
    public Transform[] posicaoGases = [];
    public float[] distancias = [];
    public int idMaisPerto = -1;

    /// <summary>
    /// Sized once, and the loops run to this length, so the cans must be assigned before Start and
    /// not shortened later.
    /// </summary>
    protected override void Start() => distancias = new float[posicaoGases.Length];

    protected override void LateUpdate()
    {
        if (posicaoPlayer is null)
        {
            return;
        }
        for (var i = 0; i < distancias.Length; i++)
        {
            distancias[i] = Vector3.Distance(posicaoPlayer.Position, posicaoGases[i].Position);
        }
        idMaisPerto = MaisPertoAtivo();
        if (idMaisPerto >= 0)
        {
            VirarPara(posicaoGases[idMaisPerto].Position);
        }
    }

    /// <summary>Ties keep the lower index; −1 when no can is active.</summary>
    int MaisPertoAtivo()
    {
        var escolhido = -1;
        for (var i = 0; i < distancias.Length; i++)
        {
            if (posicaoGases[i].GameObject.ActiveInHierarchy && (escolhido < 0 || distancias[i] < distancias[escolhido]))
            {
                escolhido = i;
            }
        }
        return escolhido;
    }

    void VirarPara(Vector3 alvo)
    {
        // Half the arc is 180°, the largest angle Angulo gives, so only a can directly behind the
        // parent stops the turn.
        if (Transform.Parent is { } pai && Angulo(alvo - pai.Position, pai.Forward) >= ArcoPermitido / 2)
        {
            return;
        }
        var olhar = Rotations.LookRotation(alvo - Transform.Position, Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, olhar, Math.Clamp(Time.FixedDeltaTime * 20, 0f, 1f));
        // Keeps just the yaw of the eased rotation; the 90° pitch lays the marker flat.
        Transform.LocalEulerAngles = new Vector3(90, Transform.LocalEulerAngles.Y, 0);
    }

    /// <summary>Unsigned angle in degrees; 0 when either vector has no length.</summary>
    static float Angulo(Vector3 a, Vector3 b)
    {
        var comprimentos = a.Length() * b.Length();
        // Rounding can push the quotient slightly past ±1, where Acos gives NaN, hence the clamp.
        return comprimentos < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / comprimentos, -1f, 1f)) * Rotations.Rad2Deg;
    }
}
